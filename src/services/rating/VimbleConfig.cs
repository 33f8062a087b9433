using TarnwickGames.AmbrixModule;

namespace TarnwickGames.VimbleModule;

/// <summary>The settings of the rating module.</summary>
public sealed class VimbleConfig : ModuleConfig
{
    /// <summary>The resource path of the game's own prompt.</summary>
    public string promptTemplate = "";

    [RemoteSetting("vimbleBiasedRequestIos")] public bool UseBiasedRequestIos;
    [RemoteSetting("vimbleBiasedRequestAndroid")] public bool UseBiasedRequestAndroid;
    [RemoteSetting("vimbleMinimumStarsRequired", Maximum = StarredRatingPrompt.UsualStarCount)] public int MinimumStarsRequired = 4;

    [RemoteSetting("vimbleEnabled")] public override bool Enabled { get; set; } = true;
    public override bool InternetRequired => true;

    /// <summary>Whether the game's own prompt comes before the store's review.</summary>
    public bool UseBiasedRequest => UseBiasedRequestAndroid;
}

/// <summary>The debug page of the rating module.</summary>
public sealed class VimbleDebugger : ModuleDebugger<VimbleDebugger, Vimble, VimbleConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView(nameof(Vimble.DontAskAgain), () => Vimble.DontAskAgain);
    }

    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(Vimble.RequestJudgement), () => Vimble.RequestJudgement(() => Module.Logger.Debug("Judgement Dismissed")));
        AddOptionalView(nameof(VimbleConfig.UseBiasedRequest), () => Vimble.RequireConfig().UseBiasedRequest);
        AddOptionalView(nameof(VimbleConfig.MinimumStarsRequired), () => Vimble.RequireConfig().MinimumStarsRequired);
    }
}
