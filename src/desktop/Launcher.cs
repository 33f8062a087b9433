using System.Globalization;
using System.Text.Json;
using Scopeward.Authoring;
using SDL;
using TarnwickGames.Localization;

namespace Scopeward.Desktop;

/// <summary>The executable's entry point.</summary>
internal static class Launcher
{
    private static int Main()
    {
        using var signals = new QuitSignals();
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var settings = new AppSettings(Path.Combine(applicationData, GameWindow.Title));
        using var folderLock = FolderLock.TryTake(settings.DataFolder);
        if (folderLock is null)
            return TurnAway(settings, signals);

        // The game writes only into the folder that it locked.
        settings = settings with { Folder = folderLock.Folder };

        try
        {
            WarmUp.Begin();
            using var window = new GameWindow();
            using var app = new App(settings);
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

    /// <summary>
    /// A copy started from a menu has no console to be read, so it also says why it ends in a box, in the player's language.
    /// The box waits for its button, or for a wish to quit, which ends the copy at once; without a display it is not shown.
    /// </summary>
    private static unsafe int TurnAway(AppSettings settings, QuitSignals signals)
    {
        const int turnedAway = 1;
        Fail($"{GameWindow.Title} is already running on {settings.DataFolder}.");
        signals.QuitAtOnce(turnedAway);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, AlreadyRunningText(settings), null);
        return turnedAway;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    /// <summary>Only reads: the folder belongs to the copy that runs.</summary>
    private static string AlreadyRunningText(AppSettings settings)
    {
        const string key = "already_running";
        var languages = Path.Combine(settings.ContentFolder, "streaming", "Languages");
        foreach (var code in (string[])[StoredLanguage(settings.DataFolder), CultureInfo.CurrentUICulture.TwoLetterISOLanguageName, "en"])
        {
            var file = Path.Combine(languages, code + ".txt");
            if (code.All(char.IsAsciiLetterLower) && File.Exists(file)
                && LanguageFile.Parse(File.ReadLines(file), _ => { }).FirstOrDefault(entry => entry.Key == key).Text is { } text)
                return text;
        }
        return $"{GameWindow.Title} is already running.";
    }

    private static string StoredLanguage(string dataFolder)
    {
        try
        {
            // Only looked at: what is not a file is left where it is, for the copy that runs.
            if (FolderFile.Read(Path.Combine(dataFolder, "preferences.json"), onSetAside: null) is not { } file)
                return "";
            using var preferences = JsonDocument.Parse(file);
            return preferences.RootElement.GetProperty("strings").GetProperty(LocalizationUtility.PrefActiveLanguage).GetString() ?? "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException
                                              or InvalidDataException or KeyNotFoundException or InvalidOperationException)
        {
            return "";
        }
    }
}
