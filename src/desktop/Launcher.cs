using Scopeward.Authoring;

namespace Scopeward.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Launcher
{
    private static int Main()
    {
        using var signals = new QuitSignals();
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(applicationData, GameWindow.Title);
        using var folderLock = FolderLock.TryTake(dataFolder);
        if (folderLock is null)
            return Fail($"{GameWindow.Title} is already running on {dataFolder}.");

        try
        {
            WarmUp.Begin();
            using var window = new GameWindow();
            using var app = new App(new AppSettings(dataFolder));
            using var loop = new GameLoop(window, app);
            GameContent.Register(app);
            GameContent.Launch(app);
            loop.Run(signals);
            return 0;
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message);
        }
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
