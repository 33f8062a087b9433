using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Theming;

/// <summary>The surfaces that screens are made of. The white ones take the colour of the image that shows them.</summary>
public static class Shapes
{
    /// <summary>How much of a raised surface's height is lip and shadow; its content sits half of this above the middle.</summary>
    public const float LipHeight = 18;

    private const string Ink = "#1a1f3d";

    public static Sprite Disc => Draw("disc", 100, 100, default, $"<circle cx='50' cy='50' r='49' fill='#fff'/>");

    /// <summary>A soft spot of light.</summary>
    public static Sprite Glow => Draw("glow", 100, 100, default, $"{Fade(0)}<circle cx='50' cy='50' r='50' fill='url(#f)'/>");

    /// <summary>A sunburst, for behind rewards.</summary>
    public static Sprite Rays => Draw("rays", 100, 100, default, $"{Fade(0.2f)}<path fill='url(#f)' d='{RayPath()}'/>");

    /// <summary>A chunky button face with an outline, a gloss and a lip. Sliced.</summary>
    public static Sprite Button(Tone tone) => Draw($"button {tone}", 120, 128, new Insets(48, 58, 48, 52), $"""
        {Gradient(tone)}
        <rect y='8' width='120' height='120' rx='38' fill='{Ink}' opacity='.3'/>
        <rect width='120' height='121' rx='36' fill='{Ink}'/>
        <rect x='5' y='5' width='110' height='111' rx='31' fill='#{tone.Lip:x6}'/>
        <rect x='5' y='5' width='110' height='97' rx='31' fill='url(#g)'/>
        <path d='M14,32Q16,14 38,13H82Q104,14 106,32Q100,21 82,21H38Q20,21 14,32Z' fill='#fff' opacity='.5'/>
        """);

    /// <summary>A raised sheet for cards and popups. Sliced.</summary>
    public static Sprite Card(Tone tone) => Draw($"card {tone}", 140, 150, new Insets(56, 70, 56, 56), $"""
        {Gradient(tone)}
        <rect y='10' width='140' height='140' rx='46' fill='{Ink}' opacity='.3'/>
        <rect width='140' height='142' rx='44' fill='{Ink}'/>
        <rect x='6' y='6' width='128' height='130' rx='38' fill='#{tone.Lip:x6}'/>
        <rect x='6' y='6' width='128' height='118' rx='38' fill='url(#g)'/>
        <rect x='8' y='8' width='124' height='114' rx='36' fill='none' stroke='#fff' stroke-width='4' opacity='.14'/>
        """);

    /// <summary>A title banner with folded ends. Sliced sideways.</summary>
    public static Sprite Ribbon(Tone tone) => Draw($"ribbon {tone}", 300, 170, new Insets(130, 0, 130, 0), $"""
        {Gradient(tone)}
        <g stroke='{Ink}' stroke-width='6' stroke-linejoin='round'>
        <path d='M5,46H110V164H5L36,105ZM295,46H190V164H295L264,105Z' fill='#{tone.Lip:x6}'/>
        <path d='M66,136L110,164V136ZM234,136L190,164V136Z' fill='{Ink}'/>
        <rect x='62' y='4' width='176' height='136' rx='20' fill='url(#g)'/></g>
        <rect x='78' y='15' width='144' height='8' rx='4' fill='#fff' opacity='.45'/>
        <path d='M65,122H235Q234,137 218,137H82Q66,137 65,122Z' fill='#{tone.Lip:x6}' opacity='.55'/>
        """);

    /// <summary>A white rounded rectangle. Sliced.</summary>
    public static Sprite Rounded(float radius) => Draw(
        $"rounded {radius}", 2 * radius + 8, 2 * radius + 8, new Insets(radius + 2),
        $"<rect width='{2 * radius + 8}' height='{2 * radius + 8}' rx='{radius}' fill='#fff'/>");

    /// <summary>A white rounded rectangle with an ink outline. Sliced.</summary>
    public static Sprite Outlined(float radius) => Draw($"outlined {radius}", 2 * radius + 8, 2 * radius + 8, new Insets(radius + 2), $"""
        <rect x='2.5' y='2.5' width='{2 * radius + 3}' height='{2 * radius + 3}' rx='{radius - 2.5f}'
          fill='#fff' stroke='{Ink}' stroke-width='5'/>
        """);

    /// <summary>An opaque ground that is brightest a little above its middle.</summary>
    public static Sprite Backdrop(uint light, uint dark) => Draw($"backdrop {light} {dark}", 100, 100, default, $"""
        <radialGradient id='g' cy='.4' r='.8'><stop stop-color='#{light:x6}'/><stop offset='1' stop-color='#{dark:x6}'/></radialGradient>
        <rect width='100' height='100' fill='url(#g)'/>
        """);

    private static Sprite Draw(string name, float width, float height, Insets border, FormattableString body) => Sprite.Shared(name, () =>
    {
        var box = FormattableString.Invariant($"0 0 {width} {height}");
        return Sprite.FromSvg(name,
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{box}'>{FormattableString.Invariant(body)}</svg>", border);
    });

    private static FormattableString Gradient(Tone tone) => $"""
        <linearGradient id='g' x2='0' y2='1'><stop offset='.1' stop-color='#{tone.Top:x6}'/>
          <stop offset='.9' stop-color='#{tone.Bottom:x6}'/></linearGradient>
        """;

    private static FormattableString Fade(float from) => $"""
        <radialGradient id='f' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='50'><stop offset='{from}' stop-color='#fff'/>
        <stop offset='.6' stop-color='#fff' stop-opacity='.35'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>
        """;

    private static string RayPath()
    {
        const int rays = 14;
        return string.Concat(Enumerable.Range(0, rays).Select(ray => $"M50,50L{Rim(ray)}L{Rim(ray + 0.5f)}Z"));

        static string Rim(float ray) =>
            FormattableString.Invariant($"{50 + 50 * Maths.Sin(ray * 360 / rays):0.##},{50 + 50 * Maths.Cos(ray * 360 / rays):0.##}");
    }
}
