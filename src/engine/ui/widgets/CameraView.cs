using Scopeward.Engine.Rendering;

namespace Scopeward.Engine.UI;

/// <summary>Shows what an inset camera sees in its widget's rectangle, over whatever was drawn before it.</summary>
public sealed class CameraView : Graphic
{
    public required Camera Camera { get; set; }

    internal override void Draw(Painter painter, in Placement place)
    {
        if (Camera.IsRunning && place.Shows(place.Rect)) painter.AddCamera(Camera, place);
    }
}
