/*
 * Lays out the play screen and returns its GamePanel with references to the widgets that change in
 * play. Some of those lie in the HUD and others in the scope overlay, which must therefore exist
 * before Build runs; the bullets have a counter in each. The overlay also reads the boss's
 * position and size from here, so a change to them affects both boss pictures.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Gameplay;

/// <summary>The HUD. Only its settings button takes the pointer; everywhere else a press runs and aims.</summary>
public static class HudLayout
{
    /// <summary>Where the boss banner comes to rest, from the top edge.</summary>
    public const float BossPostY = -275;

    /// <summary>
    /// Sprites load as Bosses/0 to Bosses/15, so the pictures must be numbered from 0 without a
    /// gap.
    /// </summary>
    private const int BossCount = 16;
    private const float TopRowY = -92;
    private const float SettingsX = 94;
    private const float SettingsSize = 108;

    public static Vector2 BossSize => new(420, 420);

    public static GamePanel Build(Component canvas, ScopeOverlay scope)
    {
        var panel = canvas.AddGroup(PanelNames.Game);
        var area = panel.AddSafeArea();
        // The handler looks up the UI controller at the press, so none need exist while the HUD is
        // built.
        area.AddIconButton("Settings", Tone.Slate, "gear", SettingsSize).At(Anchor.TopLeft, SettingsX, TopRowY - 4).Clicked +=
            () => ((UIController)BaseUIController.Instance).OpenPopup(PanelNames.SettingsPopup);
        area.AddSaveMark(SettingsX + SettingsSize / 2);
        var level = area.AddImage("Level", Shapes.Rounded(44), Palette.Ink.WithAlpha(0.72f)).At(Anchor.Top, 0, TopRowY, 330, 92);
        var bullets = BulletCounter.Pill(area);
        bullets.Holder.At(Anchor.TopRight, -180, TopRowY);

        // Takes off the banner's own resting offset: a picture at BossBanner.Post.Y inside this
        // group lies at BossPostY, -275 from the top.
        var bossPost = area.AddGroup("Boss Post").At(Anchor.Top, 0, BossPostY - BossBanner.Post.Y, 0, 0);
        return panel.Object.Add(new GamePanel
        {
            panelName = PanelNames.Game,
            levelNumberTextMesh = level.AddText("Number", TypeStyle.Heading).Filling(24, 0, 24, 0),
            bulletHolderImage = bullets.Holder,
            bulletCountText = bullets.Count,
            bulletHolderImageInGame = scope.Counter.Holder,
            bulletCountTextInGame = scope.Counter.Count,
            reloadTimerImage = scope.ReloadRing,
            tapToRunText = AddRunHint(area),
            bossBanner = new()
            {
                bossImage = bossPost.AddPicture("Boss", null).At(0, -620, BossSize.X, BossSize.Y),
                bossSprites = [.. Enumerable.Range(0, BossCount).Select(index => Sprite.Load($"Bosses/{index}"))],
                scopeImage = scope.Boss,
            },
        });
    }

    private static Widget AddRunHint(Widget area)
    {
        var hint = area.AddImage("Run Hint", Shapes.Rounded(54), Palette.Ink.WithAlpha(0.6f)).At(Anchor.Bottom, 0, 110, 600, 112);
        hint.AddIcon("hand", 84).At(Anchor.Left, 72, 0);
        // Starts at 128 to clear the icon, which is 84 wide around x = 72 and so ends at 114.
        hint.AddText("Text", TypeStyle.Heading).Filling(128, 0, 40, 0).Localize("hud.hold_to_run");
        return hint.Widget;
    }
}
