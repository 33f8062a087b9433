/*
 * Holds one shared set of paints for the prop models, which name the single paints directly, while
 * the lists of body colours are there for Pick to choose from by number.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Props;

/// <summary>The props' colours. Red with yellow is kept for what explodes, and plain yellow for what can be set off.</summary>
internal static class Liveries
{
    public static readonly Paint Danger = Paint.Glow(0xE5301F, 0.25f);
    public static readonly Paint Warning = Paint.Glow(0xFFC91F, 0.35f);
    public static readonly Paint Ink = 0x22252A;
    public static readonly Paint Iron = 0x4A515B;
    public static readonly Paint Steel = 0xA9B2BB;
    public static readonly Paint Chrome = 0xDDE3E8;
    public static readonly Paint Timber = 0xB48A55;
    public static readonly Paint Concrete = 0xB4B0A6;
    public static readonly Paint Burnt = Paint.Gradient(0x6B2A1E, 0x1F1C1C);
    public static readonly Paint Glass = Paint.Gradient(0x22364A, 0x7FB0D0);
    public static readonly Paint Headlamp = Paint.Glow(0xFFF3C9, 0.7f);
    public static readonly Paint TailLamp = Paint.Glow(0xD62A22, 0.5f);

    public static IReadOnlyList<Paint> Cars { get; } = [0x39475C, 0x66744A, 0xC9B07C, 0xE3E6E8, 0x2F6F8F];

    /// <summary>
    /// Differs from Cars in the first entry only, so index 0 gives another dark shade and 1 to 4
    /// give the same colours.
    /// </summary>
    public static IReadOnlyList<Paint> Vans { get; } = [0x4A5260, 0x66744A, 0xC9B07C, 0xE3E6E8, 0x2F6F8F];

    public static IReadOnlyList<Paint> Containers { get; } = [0x2E78B5, 0xD9772B, 0x3E9160, 0x8C959E, 0x2BA3A0];

    /// <summary>
    /// Wraps the index round the length of the list, so with five paints index 5 gives the first
    /// again and index 7 the third.
    /// </summary>
    public static Paint Pick(IReadOnlyList<Paint> paints, int index) => paints[(int)Maths.Repeat(index, paints.Count)];
}
