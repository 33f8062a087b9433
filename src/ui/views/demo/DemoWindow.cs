using Scopeward.Engine.UI;

namespace TarnwickGames.CorvaneCore.Demo;

/// <summary>What the demo window shows.</summary>
public sealed class DemoWinModel : BaseModel
{
    public const string Gold = "Gold";
    public const string LevelNo = "LevelNo";

    protected override void Initialize()
    {
        Set(Gold, 100);
        Set(LevelNo, 0);
    }
}

/// <summary>The demo window: a title, an amount of gold, a close button and some views of its own.</summary>
public sealed class DemoWinView : ModelAnimatedView<DemoWinModel>
{
    public required Button _closeButton;
    public required Label CurrentGoldText;
    public required Label TitleText;
    public List<View> subviews = [];

    public event Action? OnCloseClick;

    protected override void AddHandlers() => _closeButton.Clicked += RaiseCloseClick;

    protected override void RemoveHandlers() => _closeButton.Clicked -= RaiseCloseClick;

    private void RaiseCloseClick() => OnCloseClick?.Invoke();
}

/// <summary>Gives each new window the next level number and a random bonus, and opens the inner views after the window.</summary>
public sealed class DemoWinController : ModelController<DemoWinView, DemoWinModel>
{
    private const int BonusLimit = 1000;

    protected override void Initialize()
    {
        base.Initialize();
        Model.Set(DemoWinModel.Gold, Model.Get<int>(DemoWinModel.Gold) + App.Chance.Range(0, BonusLimit));
        Model.Set(DemoWinModel.LevelNo, ++App.Shared<Counter>().LevelNo);
    }

    protected override void AddHandlers()
    {
        View.OnCloseClick += Close;
        View.OnCloseBegin += () => View.subviews.ForEach(subview => subview.Close());
        View.OnOpenBegin += () => View.subviews.ForEach(subview => subview.ResetView());
        View.OnOpenEnd += () => View.subviews.ForEach(subview => subview.Open());
        Model.Subscribe(DemoWinModel.Gold, (_, gold) =>
        {
            App.Log.Info($"Gold Updated to {gold}");
            View.CurrentGoldText.Text = $"{gold}";
        });
        Model.Subscribe(DemoWinModel.LevelNo, (_, level) =>
        {
            App.Log.Info($"Level Updated to {level}");
            View.TitleText.Text = $"Level {level}";
        });
    }

    private sealed class Counter
    {
        public int LevelNo = 23;
    }
}
