using System.Globalization;
using System.Runtime.InteropServices;

namespace Scopeward.Engine;

/// <summary>Facts about the machine and what it can do for the game. The window fills in what only it knows.</summary>
public sealed class Device
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture} {GraphicsAdapter}".TrimEnd();
    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    public string GraphicsAdapter { get; set; } = "";
    public int RefreshRate { get; set; } = 60;

    /// <summary>The system's language and region.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>The two-letter code of <see cref="Culture"/>'s language.</summary>
    public string Language => Culture.TwoLetterISOLanguageName;

    /// <summary>The two-letter code of <see cref="Culture"/>'s country; empty when it names none.</summary>
    public string Region => Culture.Name.Split('-', '_').Skip(1).FirstOrDefault(part => part.Length == 2) ?? "";

    /// <summary>Asked every frame: keep it cheap.</summary>
    public Func<bool> IsReachable { get; set; } = () => true;

    public Action<Uri>? OpenInBrowser { get; set; }

    /// <summary>Takes a strength from 0 to 1 and a duration in seconds.</summary>
    public Action<float, float>? Rumble { get; set; }
}
