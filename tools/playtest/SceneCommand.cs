/*
 * Runs a named scene in a window until the loop ends, and fails if the log recorded any exception.
 * Run owns the temporary data folder, and Open owns everything that uses it.
 */
using Scopeward.Authoring;
using Scopeward.Desktop;

namespace Scopeward.Playtest;

/// <summary>Opens any scene in a live window, on a data folder that is thrown away afterwards.</summary>
public sealed class SceneCommand : ICommand
{
    public string Name => "scene";
    public string Usage => "NAME [--size WxH]";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateTempSubdirectory("scopeward-");
        try
        {
            var exceptions = Open(arguments, folder.FullName);
            Console.WriteLine($"closed after {exceptions} exceptions");
            return exceptions == 0;
        }
        finally
        {
            // Open has disposed of the app by now, even after an exception, so the folder is
            // deleted only when the game is done with it.
            folder.Delete(recursive: true);
        }
    }

    private static int Open(Arguments arguments, string dataFolder)
    {
        var exceptions = 0;
        using var signals = new QuitSignals();
        using var window = new GameWindow(arguments.Text("size") is null ? null : arguments.Size);
        using var app = new App(new AppSettings(dataFolder));
        GameContent.Register(app);
        // The scene names are known only once the content is registered, so this check cannot come
        // earlier.
        if (arguments.Words is not [var scene] || !app.Scenes.Names.Contains(scene))
            throw new UsageException($"the scenes are: {string.Join(", ", app.Scenes.Names)}");

        // Listening starts before the launch, so that exceptions during start-up are counted too.
        app.Log.Written += entry =>
        {
            exceptions += entry.Severity == Severity.Exception ? 1 : 0;
            Console.WriteLine(entry);
        };
        using var loop = new GameLoop(window, app);
        GameContent.Launch(app, scene);
        loop.Run(signals);
        return exceptions;
    }
}
