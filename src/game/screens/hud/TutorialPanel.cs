using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace _Scopeward.Scripts.Screens;

/// <summary>An overlay that stands the game still until the player has read it.</summary>
public sealed class TutorialPanel : BasePanel
{
    public required Label tutorialTitleText;
    public required Label tutorialDescriptionText;

    /// <summary>Real seconds that tell a tap from a hold.</summary>
    public float _inputDelay = 0.2f;

    /// <summary>The picture that goes with each title key.</summary>
    public Dictionary<string, SceneObject> illustrations = [];

    private TutorialInputType _inputType;
    private bool _isOpen;
    private bool _isInputControl;
    private float _inputTimer;

    public void OpenTutorial(TutorialData tutorialData)
    {
        Time.Scale = 0;
        (_isOpen, _isInputControl, _inputType) = (true, false, tutorialData.inputType);
        SetTutorialText(tutorialData.title, tutorialData.description);
        foreach (var (title, picture) in illustrations)
            picture.Active = title == tutorialData.title;
    }

    public void SetTutorialText(string title, string description) =>
        (tutorialTitleText.Text, tutorialDescriptionText.Text) = (Texts.Get(title), Texts.Get(description));

    public void ExitTutorial()
    {
        Time.Scale = 1;
        BaseUIController.Instance.BackPanel();
    }

    protected override void OnUpdate()
    {
        if (_isOpen && InputControl() == _inputType)
            ExitTutorial();
    }

    /// <summary>What the pointer has done, if anything yet. A press from before the overlay opened does not count.</summary>
    private TutorialInputType? InputControl()
    {
        var pointer = App.Input.Pointer;
        if (pointer.WasPressed)
            (_isInputControl, _inputTimer) = (true, 0);
        if (!_isInputControl)
            return null;

        if (pointer.IsHeld)
            _inputTimer += Time.RealDelta;
        return _inputTimer > _inputDelay ? TutorialInputType.Hold : pointer.WasReleased ? TutorialInputType.Tap : null;
    }
}
