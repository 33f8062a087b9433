/*
 * Makes the marks that point to enemies and the text shown for special kills. Arrow and Indicator
 * each build a small object tree for one enemy and return its component; the scene hands them to
 * EnemyMarkers as factories. KillText goes to the player's Character in the same way, with badges
 * drawn from lettering in the current language.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Player;
using Scopeward.Authoring.Kit;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Gameplay;

/// <summary>What points enemies out, and what praises their fall.</summary>
public static class Markers
{
    /// <summary>Metres from an enemy's feet to the tip of its arrow.</summary>
    private const float ArrowHeight = 2.35f, BossArrowHeight = 2.85f;

    /// <summary>
    /// Must match the viewBox in Badge, which is written out as 560 by 130.
    /// </summary>
    private static readonly Vector2 BadgeSize = new(560, 130);

    public static ArrowTarget Arrow(EnemyController enemy)
    {
        var arrow = new SceneObject("Arrow", enemy.Object);
        var model = arrow.Child("Model");
        // Only the model is off at first. The ArrowTarget sits on the parent, which is left
        // active, and holds the model's transform.
        model.Active = false;
        model.Add(new MeshView
        {
            Mesh = MeshSource.Shared("Markers/Arrow", () => MeshBuilder.Build(DrawArrow)),
            Look = Look.Emissive,
            CastsShadow = false
        });
        var height = enemy.isBoss ? BossArrowHeight : ArrowHeight;
        return arrow.Add(new ArrowTarget { arrowModel = model.Transform, target = enemy.Transform, height = height });
    }

    public static TargetIndicatorView Indicator(EnemyController enemy, Widget border)
    {
        var marker = border.AddGroup("Indicator").Sized(120, 120);
        // Clear at first, so the pointer stays unseen until its colour is set.
        var pointer = marker.AddImage("Pointer", Sprite.Load("Hud/indicator"), Color.Clear);
        return marker.Object.Add(new TargetIndicatorView
        {
            target = enemy.Object.Child("Indicator Target", new(0, 1.2f, 0)).Transform,
            indicatorImage = pointer,
            _indicatorDirectionImage = pointer.Transform,
        });
    }

    /// <summary>
    /// Makes a new object with no parent at each call. The headshot badge is sprite 0, the multi
    /// badge sprite 1.
    /// </summary>
    public static KillTextController KillText()
    {
        var text = new SceneObject("Kill Text");
        return text.Add(new KillTextController
        {
            spriteRenderer = text.Add(new WorldSprite { Height = 0.85f }),
            sprites = [Badge("kill.headshot", "#fff3a8", "#ffb300"), Badge("kill.multi", "#ffd0a0", "#ff4d2e")],
        });
    }

    /// <summary>
    /// The profile starts at (0, 0), so the tip is the model's origin and heights are measured to
    /// it. Both parts share the point (0.2, 0.3), which leaves no gap between them.
    /// </summary>
    private static void DrawArrow(MeshBuilder m) => m
        .Lathe(default, [new(0, 0), new(0.2f, 0.3f)], Paint.Gradient(0xE01818, 0xFF4A30), 4)
        .Lathe(default, [new(0.2f, 0.3f), new(0, 0.42f)], Paint.Gradient(0xFF7A50, 0xFFC090), 4);

    private static Sprite Badge(string key, string top, string bottom)
    {
        var words = Texts.Get(key);
        return Sprite.Shared($"badge {words}", () => new Sprite(key, BadgeSize, texture =>
        {
            // Shrinks long words to a width of 500: advances that sum to 10 give a size of 50,
            // while a sum of 4 would give 125 and is held at 92.
            var lettering = Font.Bold.PathData(words, MathF.Min(92, (BadgeSize.X - 60) / words.Sum(Font.Bold.Advance)));
            SvgPainter.Paint($"""
                <svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 560 130'>
                <linearGradient id='g' x2='0' y2='1'><stop stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>
                <g transform='translate(274,94) skewX(-9)' stroke-linejoin='round'>
                <path d='{lettering}' transform='translate(0,7)' stroke='#1a1f3d' stroke-width='20'/>
                <path d='{lettering}' stroke='#1a1f3d' stroke-width='20'/><path d='{lettering}' fill='url(#g)'/></g></svg>
                """, texture);
        }));
    }
}
