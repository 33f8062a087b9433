using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Audio;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Screens;

/// <summary>
/// The whole interface of the game scene: the switcher with its panels, popups and alerts, and the meta-game behind them.
/// </summary>
public static class ScreenLayer
{
    /// <param name="scene">The root of the game scene.</param>
    /// <param name="levelPanels">Adds the panels that belong to play, such as the HUD, to the canvas it is given.</param>
    /// <returns>The canvas; the controllers stand beside it, so that it can be hidden.</returns>
    public static Canvas Build(SceneObject scene, Func<Canvas, IEnumerable<BasePanel>> levelPanels)
    {
        var root = scene.Child("Screens");
        root.Add(new ScreenSounds { source = root.Add(new AudioSource()), click = Sounds.Click });
        scene.Child("AdsController").Add<AdsController>();
        var canvas = root.Child("Canvas").Add(new Canvas());
        var missions = root.Child("Missions").Add(new MissionController { missionList = ContractsScreen.Content() });

        List<BasePanel> panels = [.. levelPanels(canvas)];
        var menu = MenuScreen.Build(canvas, out var giftDot);
        var store = StoreScreen.Build(canvas);
        panels.AddRange(
            menu, store, LoadingScreen.Build(canvas), LevelEndScreen.Build(canvas, store), StoryScreen.Build(canvas),
            DailyRewardScreen.Build(canvas, root.Child("Daily Reward"), menu, giftDot),
            ContractsScreen.Build(canvas, missions, menu), Finish(canvas));
        panels.ForEach(panel => panel.Object.Hide());

        var popups = canvas.AddGroup("Popups");
        root.Child("Switcher").Add(new UIController
        {
            _panels = panels,
            popupsController = popups.Object.Add(new PopupsController
            {
                backgroundImage = popups.AddScrim().Object,
                popups = [SettingsCard.Build(popups)],
            }),
            alertPanel = root.Child("Alerts").Add(new Canvas { Order = 1 }).Transform,
            alertControllerTemplate = Alert,
        });
        return canvas;
    }

    private static FinishPanel Finish(Canvas canvas)
    {
        var screen = canvas.AddScrim().Named(PanelNames.Finish);
        return screen.Object.Add(new FinishPanel { panelName = PanelNames.Finish, scoreText = screen.AddText("Score", TypeStyle.Display) });
    }

    private static AlertController Alert()
    {
        var alert = Ui.NewWidget("Alert").At(Anchor.Top, 0, -470, Metrics.CardWidth - 80, 150);
        ToastScreen.KeepBelow(alert);
        alert.AddCard("Plate", Tone.Paper).AddIcon("warning", 84).At(Anchor.Left, 84, Shapes.LipHeight / 2);
        var text = alert.AddText("Text", TypeStyle.Print with { Font = Font.Bold, Size = 44 }).Filling(140, Shapes.LipHeight + 12, 40, 10);
        return alert.Object.Add(new AlertController { _canvasGroup = alert.Object.Add(new AlphaGroup()), _textMesh = text });
    }
}
