/*
 * Draws text as flat panels from small pixel patterns. Glyph turns a letter into its rows, Width
 * adds up the columns, and Write centres the text by that width and steps through it. Board puts
 * an optional backing behind the same text. All sizes follow from the letter height, of which one
 * cell is a fifth.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Block capitals and digits for signs, five cells tall. They face -Z; anything else is a space.</summary>
public static class Lettering
{
    private const int Rows = 5;
    /// <summary>
    /// The position of a letter here is its index in Glyphs, so both must be extended together and
    /// in the same order.
    /// </summary>
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-.'!";

    // One word per row, top first.
    private static readonly string[][] Glyphs = [.. new[]
    {
        ".##. #..# #### #..# #..#", "###. #..# ###. #..# ###.", ".### #... #... #... .###", "###. #..# #..# #..# ###.",
        "### #.. ##. #.. ###", "### #.. ##. #.. #..", ".### #... #.## #..# .###", "#..# #..# #### #..# #..#", "# # # # #",
        "..# ..# ..# #.# .#.", "#..# #.#. ##.. #.#. #..#", "#.. #.. #.. #.. ###", "#...# ##.## #.#.# #...# #...#",
        "#..# ##.# #.## #..# #..#", ".##. #..# #..# #..# .##.", "###. #..# ###. #... #...", ".##. #..# #..# #.#. .#.#",
        "###. #..# ###. #.#. #..#", ".### #... .##. ...# ###.", "### .#. .#. .#. .#.", "#..# #..# #..# #..# .##.",
        "#...# #...# .#.#. .#.#. ..#..", "#...# #...# #.#.# ##.## #...#", "#.# #.# .#. #.# #.#", "#.# #.# .#. .#. .#.",
        "#### ...# .##. #... ####", "### #.# #.# #.# ###", ".#. ##. .#. .#. ###", "### ..# ### #.. ###", "### ..# .## ..# ###",
        "#.# #.# ### ..# ..#", "### #.. ### ..# ###", "### #.. ### #.# ###", "### ..# ..# .#. .#.", "### #.# ### #.# ###",
        "### #.# ### ..# ###", ".. .. ## .. ..", ". . . . #", "# # . . .", "# # # . #",
    }.Select(glyph => glyph.Split(' '))];

    /// <summary>
    /// Two empty cells. Having a single row is enough, because Write loops over the rows a glyph
    /// has and takes the width from the first.
    /// </summary>
    private static readonly string[] Space = [".."];

    /// <summary>
    /// Each letter counts its columns plus one for the gap, and the gap after the last is taken
    /// off: "HI" is 5 + 2 - 1 = 6 cells, or 0.6 at a height of 0.5.
    /// </summary>
    public static float Width(string text, float height) => (text.Sum(letter => Glyph(letter)[0].Length + 1) - 1) * height / Rows;

    public static void Board(MeshBuilder m, Vector3 centre, string text, float height, Paint letters, Paint? board)
    {
        // The board's front ends up at 0.08 before the centre and the letters at 0.11, so they
        // stand clear of it. Without a board they keep that place.
        if (board is { } paint)
            m.Box(centre with { Z = centre.Z - 0.04f }, new(Width(text, height) + height, height * 1.6f, 0.08f), paint);
        Write(m, centre with { Z = centre.Z - 0.11f }, text, height, letters);
    }

    public static void Write(MeshBuilder m, Vector3 centre, string text, float height, Paint paint)
    {
        float cell = height / Rows;
        var corner = centre + new Vector3(-Width(text, height) / 2, height / 2, 0);
        foreach (string[] glyph in text.Select(Glyph))
        {
            for (int row = 0; row < glyph.Length; row++)
                for (int start = glyph[row].IndexOf('#'); start >= 0;)
                {
                    // Each unbroken run of # becomes one panel. The added dot ends a run that
                    // touches the right edge: in ".###" the run starts at 1 and ends at 4, where a
                    // search without the dot would return -1.
                    int end = (glyph[row] + '.').IndexOf('.', start);
                    m.Panel(corner + new Vector3((start + end) / 2f, -row - 0.5f, 0) * cell, new Vector2(end - start, 1) * cell, paint);
                    start = glyph[row].IndexOf('#', end);
                }
            corner.X += (glyph[0].Length + 1) * cell;
        }
    }

    /// <summary>
    /// Lower case is drawn as capitals, and an unknown character gives a space instead of an error.
    /// </summary>
    private static string[] Glyph(char letter) =>
        Alphabet.IndexOf(char.ToUpperInvariant(letter)) is >= 0 and var index ? Glyphs[index] : Space;
}
