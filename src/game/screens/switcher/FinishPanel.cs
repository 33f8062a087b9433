using _Scopeward.Scripts.Flow;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>Shows the score that a level was finished with.</summary>
public sealed class FinishPanel : BasePanel
{
    public Label? scoreText;

    public void Finish(int score) => scoreText?.Text = Utils.NumberToString(score);
}
