/*
 * Runs the chosen tours one after another in a single shared window, giving each its own studio
 * and folder. A tour that throws is reported and counted while the rest still run, except that a
 * usage error ends the whole command. The contact sheets come from whatever the studio recorded,
 * so a failed tour still gets sheets of the shots it took first.
 */
using Scopeward.Desktop;

namespace Scopeward.Playtest;

/// <summary>Takes the tours. Each gets a folder of pictures, with its contact sheets beside it.</summary>
public sealed class ShotsCommand : ICommand
{
    private const int PicturesPerSheet = 18;
    private const string LevelsName = "levels";

    private static readonly int[] DefaultLevels = [1, 2, 3, 4, 5];

    public string Name => "shots";
    public string Usage =>
        $"--out DIR [--levels A-B] [--size WxH] [--only {LevelsName},{string.Join(',', Tours.All.Select(tour => tour.Name))}]";

    public bool Run(Arguments arguments)
    {
        var folder = arguments.Text("out") ?? throw new UsageException("--out is missing");
        var levels = (arguments.Levels ?? DefaultLevels).Select(ITour (level) => new LevelTour(level)).ToList();
        // The names are resolved here, before the window opens, so an unknown one stops the
        // command before any picture is taken.
        var tours = arguments.Text("only")?.Split(',').SelectMany(name => name == LevelsName ? levels : [Find(name)]).ToList()
            ?? [.. Tours.All, .. levels];
        using var window = new GameWindow(arguments.Size);
        var (pictures, failed) = (0, 0);
        foreach (var tour in tours)
        {
            var path = Path.Combine(folder, tour.Name);
            var studio = new Studio(window, arguments, path);
            failed += Take(tour, studio) ? 0 : 1;
            pictures += studio.Files.Count;
            // With 40 pictures the chunks hold 18, 18 and 4, saved under the tour's name as .png,
            // -2.png and -3.png.
            foreach (var (index, files) in studio.Files.Chunk(PicturesPerSheet).Index())
                Picture.SaveSheet(files, index == 0 ? $"{path}.png" : $"{path}-{index + 1}.png");
        }

        Console.WriteLine($"{pictures} pictures in {folder}; {failed} of {tours.Count} tours failed");
        return failed == 0;
    }

    private static ITour Find(string name) =>
        Tours.All.FirstOrDefault(tour => tour.Name == name) ?? throw new UsageException($"there is no tour '{name}'");

    private static bool Take(ITour tour, Studio studio)
    {
        try
        {
            // Disposing ends the tour's last game, even after a failure; the list of files stays
            // readable for the sheets.
            using (studio)
                tour.Run(studio);
            return true;
        }
        catch (Exception exception) when (exception is not UsageException)
        {
            Console.Error.WriteLine($"tour {tour.Name} failed: {exception}");
            return false;
        }
    }
}
