using Scopeward.Engine.Animation;
using Scopeward.Engine.UI;
using TarnwickGames;

namespace Scopeward.Authoring.Prompts;

/// <summary>The one way in which prompts come and go: in real time, fading while their card pops or slides.</summary>
public static class PromptMotion
{
    public const int Order = 100;

    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;
    private const string Closed = "closed";

    private static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>Pops the card in; <see cref="Overlay.Close"/> takes it away again and then calls <paramref name="closed"/>.</summary>
    public static Animator Pop(Canvas canvas, Component card, Action? closed = null) =>
        Animate(canvas, shown => card.Transform.LocalScale = new Vector3(float.Lerp(0.8f, 1, shown)), closed);

    /// <summary>Slides the card to its place from <paramref name="rise"/> units above it.</summary>
    public static Animator Slide(Canvas canvas, Component card, float rise)
    {
        var place = card.Transform.LocalPosition;
        return Animate(canvas, shown => card.Transform.LocalPosition = place + Vector3.UnitY * rise * (1 - shown), closed: null);
    }

    private static Animator Animate(Canvas canvas, Action<float> move, Action? closed)
    {
        var group = canvas.Object.Add(new AlphaGroup { Alpha = 0, Interactable = false });
        var animator = canvas.Object.Add(new Animator { Graph = Graph, UsesRealTime = true });
        animator.Drive<float>(shown =>
        {
            group.Alpha = shown;

            // A click meant for what was there a moment ago must not answer the prompt, nor a second one change the answer.
            group.Interactable = animator.StateName == "Shown";
            move(shown);
        });
        animator.ClipEvent += _ => closed?.Invoke();
        return animator;
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var opening = graph.Add("Opening", AnimationClip.Once(OpenSeconds, phase => Ease.OutBack.At(phase)));
        var shown = graph.Add("Shown", AnimationClip.Hold(1f));
        var closing = graph.Add("Closing", AnimationClip.Once(CloseSeconds, phase => 1 - phase * phase).WithEvent(1, Closed));
        opening.To(shown, 0, When.Finished);
        shown.To(closing, 0, When.On(Overlay.Close));
        return graph;
    }
}
