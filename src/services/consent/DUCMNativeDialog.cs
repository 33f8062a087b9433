namespace TarnwickGames.DataUsageConsent;

/// <summary>Collects the texts of a native consent dialog. An absent text leaves the one before it.</summary>
public sealed record DUCMNativeDialog
{
    public string paragraph1 = "", ppText = "", tcText = "", ppLink = "", tcLink = "", pressOkText = "", okText = "";

    public DUCMNativeDialog SetP1(string? text) => Set(ref paragraph1, text);
    public DUCMNativeDialog SetPPText(string? text) => Set(ref ppText, text);
    public DUCMNativeDialog SetTCText(string? text) => Set(ref tcText, text);
    public DUCMNativeDialog SetPPLink(string? text) => Set(ref ppLink, text);
    public DUCMNativeDialog SetTCLink(string? text) => Set(ref tcLink, text);
    public DUCMNativeDialog SetPressOkText(string? text) => Set(ref pressOkText, text);
    public DUCMNativeDialog SetOkText(string? text) => Set(ref okText, text);

    /// <summary>This platform has no native dialog, so nothing is shown.</summary>
    public void AlertDialog() { }

    private DUCMNativeDialog Set(ref string field, string? text)
    {
        field = text ?? field;
        return this;
    }
}
