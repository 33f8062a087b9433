/*
 * Draws a level's plan over a picture of it from above. A rehearsal on a fresh game yields the
 * points, which first decide how much ground the sheet must cover and are then drawn one by one,
 * joined by the routes that navigation finds between them.
 */
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Levels;
using Scopeward.Engine.Navigation;
using Scopeward.Engine.Rendering;
using SkiaSharp;

namespace Scopeward.Playtest;

/// <summary>A level from above: the player's path in blue, lines of fire in red, civilians in green.</summary>
public static class LevelMap
{
    private const float Margin = 8;

    public static void Draw(Studio studio, LevelLayout layout)
    {
        using var rehearsal = new Rehearsal(studio.NewHost(), layout);
        // Kept as a list because the points are read twice, for the extent and for the drawing.
        var points = rehearsal.Points().ToList();
        var spots = points.SelectMany(point => point.Marks.Select(mark => mark.Spot).Append(point.Previous).Append(point.Eye));
        // The fog must go before the sheet is made, because the sheet's constructor takes the
        // picture.
        Atmosphere.Current?.Fog.Enabled = false;
        using var map =
            new MapSheet(studio, layout.Name, Outlines.Extent([.. spots.Select(spot => new Vector2(spot.X, spot.Z))]).Grown(Margin));

        map.Mark(layout.Plan.Spawn, SKColors.Blue, "spawn");
        var path = new NavPath();
        foreach (var point in points)
        {
            // Each line joins a corner to the one before it, so four corners give three lines.
            if (NavigationWorld.Current.FindPath(point.Previous, point.Plan.At, path))
                for (int i = 1; i < path.Corners.Length; i++)
                    map.Line(path.Corners[i - 1], path.Corners[i], SKColors.Blue, 3);
            foreach (var mark in point.Marks)
            {
                map.Line(point.Eye, mark.Spot, SKColors.Red, 1);
                // A mark with a prop is yellow, one without is red.
                map.Mark(mark.Spot, mark.Prop is null ? SKColors.Red : SKColors.Yellow, "");
            }
            for (int i = 0; i < point.Plan.Civilians.Count; i++)
                map.Mark(point.StartOfCivilian(i), SKColors.LimeGreen, "");
            map.Mark(point.Plan.At, SKColors.Blue, $"{point.Field}: run {path.Length:0} m, fov {point.Aim.Fov:0}");
        }
    }
}
