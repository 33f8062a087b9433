/*
 * Holds the shared tour instances in the order a full run takes them, ahead of the levels.
 */
namespace Scopeward.Playtest;

/// <summary>Every tour that <c>shots</c> takes.</summary>
public static class Tours
{
    /// <summary>
    /// Names must differ, as they choose the folder and the first match wins: en-US already takes
    /// "screens-en".
    /// </summary>
    public static IReadOnlyList<ITour> All { get; } =
    [
        new SplashTour(),
        new AdsTour(),
        new FigureTour(),
        new PromptTour(),
        new ScreenTour("en-US"),
        new ScreenTour("es-MX"),
        new ScreenTour("tr-TR"),
        new MapTour(),
        new PropsTour(),
        new QualityTour(),
        new VehicleTour(),
        new SaveNoticeTour(),
    ];
}
