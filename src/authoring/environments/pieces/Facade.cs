/*
 * Draws a wall in order: the surface and its trim, then a door, shop or garage frontage on the
 * ground floor of a front wall, then the windows of the storeys that are left. The wall is divided
 * into equal bays, and BayCentre places both frontage and windows so that they line up. Details
 * are stacked toward -Z in multiples of Layer, so a new one needs a multiple that nothing beneath
 * it uses. Chances and shades come from the dice passed down from Draw, and dimensions and colours
 * mostly from the style.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>One wall of a building, drawn facing -Z with its foot centred on the origin.</summary>
internal sealed class Facade(BuildingStyle style, float width, int storeys, bool isFront, float litShare, Func<float, float, bool> isHidden)
{
    // Flat features stand off the wall in steps of this much, so that they never flicker at a distance.
    private const float Layer = -0.03f;

    /// <summary>
    /// The base and the plain wall both pass this to Paint.Grounded; siding boards leave it out.
    /// </summary>
    private const float FootShade = 0.87f;

    private static readonly Paint Lamplight = Paint.Glow(Paint.Gradient(0xFFB04F, 0xFFDC8C));

    /// <summary>
    /// Rounded down, so bays are stretched rather than squeezed: a width of 10 with a style bay of
    /// 3 gives 3 bays of 3.33. A wall narrower than one bay still gets one.
    /// </summary>
    private int Bays => Math.Max(1, (int)(width / style.Bay));

    private float Height => storeys * style.Storey;

    public void Draw(MeshBuilder m, Dice dice)
    {
        DrawWall(m, dice);
        if (isFront && style.Frontage != Frontage.Windows)
            DrawFrontage(m, dice);
        // A zero window size means a style without windows. The test comes after the frontage, so
        // such a building still gets its doors.
        if (style.Window == Vector2.Zero)
            return;
        // Storey 0 is left out when the frontage has already filled it. For the rest, isHidden is
        // asked about a point at the bay's centre, 0.35 of the way up the storey.
        for (int storey = isFront && style.Frontage != Frontage.Windows ? 1 : 0; storey < storeys; storey++)
            for (int bay = 0; bay < Bays; bay++)
                if (!isHidden(BayCentre(bay), (storey + 0.35f) * style.Storey))
                    DrawWindow(m, dice, BayCentre(bay), storey);
    }

    /// <summary>
    /// Measured from the middle of the wall: a width of 10 in 3 bays gives -3.33, 0 and 3.33.
    /// </summary>
    private float BayCentre(int bay) => (bay + 0.5f) * width / Bays - width / 2;

    private void DrawWall(MeshBuilder m, Dice dice)
    {
        // The height where the base ends and the upper wall starts. A one-storey building with a
        // base has split equal to Height, so neither branch below draws any upper wall.
        float split = style.Base is null ? 0 : style.Storey;
        if (style.Base is { } ground)
            m.Panel(new(0, split / 2, 0), new(width, split), Paint.Grounded(ground, FootShade));
        if (style.Siding > 0)
            for (float y = split; y < Height - 0.01f; y += style.Siding)
            {
                // The last board is cut to what is left: boards of 0.4 on a wall of 3.1 end with
                // one of 0.3. The 0.01 in the loop's limit keeps rounding from adding a sliver on
                // top.
                float board = MathF.Min(style.Siding, Height - y);
                m.Panel(new(0, y + board / 2, 0), new(width, board), Paint.Grounded(style.Wall.Shade(1.03f + dice.Spread(0.03f))));
            }
        else if (Height > split)
            m.Panel(new(0, (Height + split) / 2, 0), new(width, Height - split), Paint.Grounded(style.Wall, FootShade));
        // The wall itself is drawn even when hidden; if the middle of its top is covered, only the
        // plinth, bands and corner stones are saved.
        if (isHidden(0, Height - 0.5f))
            return;
        m.Panel(new(0, 0.25f, Layer), new(width, 0.5f), (style.Base ?? style.Wall).Shade(0.7f));
        // Without Bands, a base still gets one band at storey 1, which covers the seam between the
        // two paints.
        for (int storey = 1; storey < storeys; storey++)
            if (style.Bands || (storey == 1 && style.Base is not null))
                m.Box(new(0, storey * style.Storey, -0.04f), new(width + 0.1f, 0.14f, 0.1f), style.Trim);
        // Corner stones alternate between 0.42 and 0.26 long. Subtracting the length before
        // halving keeps their outer ends flush with the corner, so only the inner ends step in and
        // out.
        if (style.Quoins && isFront)
            foreach (var side in m.BothSides())
                for (int i = 0; split + (i + 1) * 0.55f < Height; i++)
                {
                    float length = i % 2 == 0 ? 0.42f : 0.26f;
                    m.Panel(new((width - length) / 2, split + (i + 0.65f) * 0.55f, Layer), new(length, 0.48f), style.Trim.Shade(0.97f));
                }
    }

    private void DrawWindow(MeshBuilder m, Dice dice, float x, int storey)
    {
        bool hasBalcony = isFront && storey > 0 && dice.Chance(style.Balconies);
        // The window sits 5 cm above the middle of its storey: a storey of 3 and a window of 1.4
        // put the top at 2.25 and the sill at 0.85. With a balcony the top stays and the sill
        // drops to 0.15, which makes a glazed door.
        float floor = storey * style.Storey, top = floor + (style.Storey + style.Window.Y) / 2 + 0.05f;
        float sill = hasBalcony ? floor + 0.15f : top - style.Window.Y;
        var size = new Vector2(style.Window.X, top - sill);
        var centre = new Vector3(x, (top + sill) / 2, 0);
        bool isShut = style.Shutters is not null && !hasBalcony && dice.Chance(0.18f);
        m.Panel(centre with { Z = Layer }, size + new Vector2(0.22f), style.Trim);
        // A shut window is never lit, but it still needs a glass colour, as the fanlight over the
        // shutters uses it.
        var glass = !isShut && dice.Chance(litShare) ? Lamplight : style.Glass.Shade(dice.Between(0.9f, 1.15f));
        if (!isShut)
            DrawPane(m, centre, size, glass);
        if (style.Arched && isFront)
        {
            Openings.Fanlight(m, new(x, top + 0.11f, Layer), size.X / 2 + 0.11f, style.Trim);
            Openings.Fanlight(m, new(x, top + 0.08f, Layer * 2), size.X / 2, glass);
        }
        // Each shutter is 0.48 of the window's width. At 0.25 from the centre the pair covers the
        // opening; at 0.77 its inner edge is at 0.53, just clear of the glass.
        if (style.Shutters is { } shutters)
            foreach (int side in new[] { -1, 1 })
                DrawShutter(m, centre with { X = x + side * size.X * (isShut ? 0.25f : 0.77f) }, size with { X = size.X * 0.48f },
                    shutters);
        // One thing at most goes below the window, as these would collide: a balcony, else
        // flowers, else a plain sill if the window is narrower than 0.7 of a bay.
        if (hasBalcony)
            DrawBalcony(m, dice, new(x, floor + 0.05f, 0), size.X + 0.9f);
        else if (isFront && dice.Chance(style.Flowers))
            Plants.FlowerBox(m, dice, new(x, sill - 0.28f, -0.16f), size.X + 0.1f);
        else if (isFront && style.Window.X < style.Bay * 0.7f)
            m.Box(new(x, sill - 0.1f, -0.08f), new(size.X + 0.36f, 0.09f, 0.18f), style.Trim);
    }

    private void DrawPane(MeshBuilder m, Vector3 centre, Vector2 size, Paint glass)
    {
        m.Panel(centre with { Z = Layer * 2 }, size, glass);
        if (!isFront)
            return;
        // Glazing bars are drawn on the front only; the crossbar lies 0.7 of the way up the pane.
        m.Panel(centre with { Z = Layer * 3 }, size with { X = 0.05f }, style.Trim);
        m.Panel(new(centre.X, centre.Y + size.Y * 0.2f, Layer * 3), size with { Y = 0.05f }, style.Trim);
    }

    private void DrawShutter(MeshBuilder m, Vector3 centre, Vector2 size, Paint paint)
    {
        m.Panel(centre with { Z = Layer * 3 }, size, paint);
        if (isFront)
            foreach (float half in new[] { -0.24f, 0.24f })
                m.Panel(new(centre.X, centre.Y + size.Y * half, Layer * 4), size * new Vector2(0.68f, 0.39f), paint.Shade(0.76f));
    }

    private void DrawBalcony(MeshBuilder m, Dice dice, Vector3 at, float span)
    {
        const float Depth = 0.6f;
        m.Box(at with { Z = -Depth / 2 }, new(span, 0.12f, Depth), style.Trim);
        // The railing line is set in 4 cm from the slab's edge. One run goes along the front and
        // two lead back to the wall.
        Vector3 half = new(span / 2 - 0.04f, 0, 0), front = at with { Z = 0.04f - Depth };
        Railings.Draw(m, front - half, front + half, Rail.Iron, posts: false);
        Railings.Draw(m, at - half, front - half, Rail.Iron, posts: false);
        Railings.Draw(m, at + half, front + half, Rail.Iron, posts: false);
        // DrawWindow skips its own flower box when there is a balcony, so the chance is taken here
        // and the box hangs outside the rail.
        if (dice.Chance(style.Flowers))
            Plants.FlowerBox(m, dice, front + new Vector3(0, 0.66f, -0.14f), span * 0.6f);
    }

    private void DrawFrontage(MeshBuilder m, Dice dice)
    {
        // Scales a random share to a bay: 0.6 of 4 bays is 2.4, so bay 2 gets the door. Garages
        // ignore it, since there every bay is a door.
        int doorBay = (int)(dice.Next() * Bays);
        for (int bay = 0; bay < Bays; bay++)
        {
            float x = BayCentre(bay), span = width / Bays - 0.7f;
            if (style.Frontage == Frontage.Garage)
                DrawGarageDoor(m, x, span);
            else if (bay == doorBay)
                DrawDoor(m, x);
            else if (style.Frontage == Frontage.Shop)
                DrawShopWindow(m, dice, x, span);
            else if (style.Window != Vector2.Zero)
                DrawWindow(m, dice, x, 0);
        }
        if (style.Awning is { } cloth)
            Buildings.Canopy(m, new(0, 2.95f, 0), width - 0.8f, 1.3f, cloth);
        if (style.Sign is { } text)
        {
            // Text width grows in step with letter height, so the width at height 1 gives the
            // largest height that fits. "CAFE" is 3.4 wide at height 1; on a wall of 2.4 that
            // allows 1.2 / 3.4 = 0.35, while wider walls stop at 0.42.
            float height = MathF.Min(0.42f, (width - 1.2f) / Lettering.Width(text, 1));
            float y = style.Awning is null ? style.Storey - 0.2f : 3.4f;
            Lettering.Board(m, new(0, y, -0.12f), text, height, style.SignLetters, style.SignBoard);
        }
    }

    private void DrawDoor(MeshBuilder m, float x)
    {
        if (style.ArchedDoors)
        {
            // Both arches start to curve at about 1.85 (2.65 - 0.8 and 2.47 - 0.625), so the trim
            // is equally wide all round. Change the two sizes together.
            Openings.Arched(m, new(x, 0, Layer * 2), new(1.6f, 2.65f), style.Trim);
            Openings.Arched(m, new(x, 0, Layer * 3), new(1.25f, 2.47f), style.Door);
        }
        else
            m.Panel(new(x, 1.15f, Layer * 2), new(1.55f, 2.3f), style.Trim).Panel(new(x, 1.07f, Layer * 3), new(1.25f, 2.14f), style.Door);
        foreach (float leaf in new[] { -0.29f, 0.29f })
        {
            m.Panel(new(x + leaf, 0.55f, Layer * 4), new(0.4f, 0.6f), style.Door.Shade(0.76f));
            m.Panel(new(x + leaf, 1.45f, Layer * 4), new(0.4f, 0.9f), style.Door.Shade(0.76f));
        }
        m.Block(new(x, 0, -0.2f), new(1.7f, 0.1f, 0.4f), style.Trim.Shade(0.86f));
    }

    private void DrawShopWindow(MeshBuilder m, Dice dice, float x, float span)
    {
        m.Panel(new(x, 1.3f, Layer * 2), new(span + 0.24f, 2.3f), style.SignBoard);
        // Any lit share above 0 lights every shop window; no dice are thrown for it.
        m.Panel(new(x, 1.52f, Layer * 3), new(span, 1.6f), litShare > 0 ? Lamplight : style.Glass.Shade(1.2f));
        foreach (float shelf in new[] { 0.76f, 1.4f })
        {
            m.Panel(new(x, shelf, Layer * 4), new(span, 0.05f), style.Trim);
            // Goods start 0.25 from the left edge and stop 0.15 short of the right: a span of 2.3
            // holds six per shelf. At most 0.42 tall, they stay below the upper shelf.
            for (float item = 0.25f - span / 2; item < span / 2 - 0.15f; item += 0.36f)
            {
                float tall = dice.Between(0.2f, 0.42f);
                m.Panel(new(x + item, shelf + 0.03f + tall / 2, Layer * 4), new(0.22f, tall), dice.Pick(Clutter.Brights));
            }
        }
    }

    private void DrawGarageDoor(MeshBuilder m, float x, float span)
    {
        float height = style.Storey - 0.7f;
        m.Panel(new(x, height / 2 + 0.05f, Layer * 2), new(span + 0.3f, height + 0.2f), style.Trim);
        // The slats touch and share one paint, so any line between them comes from the shading of
        // Paint.Grounded, applied to each on its own.
        for (int slat = 0; slat < 8; slat++)
            m.Panel(new(x, (slat + 0.5f) * height / 8, Layer * 3), new(span, height / 8), Paint.Grounded(style.Door));
    }
}
