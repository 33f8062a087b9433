/*
 * Shows the chase's progress and offers another ride. Build lays out the canvas and returns the
 * component, whose update compares the spawner's shot count with the last one drawn and touches
 * the text, hint and button only when it has changed. Ring goes on to VehicleScene, which gives it
 * to the camera controller as the reload image.
 */
using _Scopeward.VehicleLevel.Scripts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Vehicle;

/// <summary>The crosshair, the count of cars, and once they are all gone a button to ride again.</summary>
internal sealed class ChaseHud(Spawner spawner, Label count, SceneObject hint, Button again) : Component
{
    /// <summary>
    /// Starts at -1, which a count from zero upwards can't equal, so the first update fills the
    /// label.
    /// </summary>
    private int _shown = -1;

    public required Image Ring { get; init; }

    public static ChaseHud Build(SceneObject root, Spawner spawner)
    {
        var canvas = Ui.NewCanvas("Chase HUD", order: 0);
        canvas.Transform.SetParent(root.Transform);
        var ring = canvas.AddImage("Crosshair", Sprite.Load("Hud/ring"), Palette.Gold).Sized(96, 96);
        ring.FillMode = FillMode.Radial;
        canvas.AddImage("Dot", Shapes.Disc, Color.White).Sized(14, 14);

        var plate = canvas.AddImage("Cars", Shapes.Rounded(44), Palette.Ink.WithAlpha(0.72f)).At(Anchor.Top, 0, -92, 330, 92);
        plate.AddIcon("explosion", 68).At(Anchor.Left, 62, 0);
        var hint = canvas.AddText("Hint", TypeStyle.Heading).At(Anchor.Top, 0, -230, 960, 80);
        hint.Localize("vehicle.hint");
        var again = canvas.AddButton("Again", Tone.Green).At(0, 380).Hidden();
        again.Caption().Localize("vehicle.again");
        again.Clicked += () => root.App.Scenes.Load(VehicleScene.Name);
        var count = plate.AddText("Count", TypeStyle.Heading).Filling(104, 0, 30, 0);
        return canvas.Object.Add(new ChaseHud(spawner, count, hint.Object, again) { Ring = ring });
    }

    protected override void OnUpdate()
    {
        if (_shown == spawner.enemyShot)
            return;
        _shown = spawner.enemyShot;
        // With an enemyCarCount of 9, the hint shows at 0 and goes at 1, and the button appears at
        // 9.
        count.Text = $"{_shown} / {spawner.enemyCarCount}";
        hint.Active = _shown == 0;
        again.Object.Active = _shown == spawner.enemyCarCount;
    }
}
