/*
 * Builds the consent prompts in code, each on a canvas of its own, and returns the component that
 * holds the controls its user needs. Prompt puts two components on one canvas, both holding the
 * same labels. The two layers share the ConsentLayer type but fill different parts of it: the
 * first offers Details, the second Save, Close and a switch per service. PromptMotion brings each
 * card in, and the same id from ConsentPlatform.Services names a service's row, its texts and its
 * switch.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using Scopeward.Platform.Consent;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Prompts;

/// <summary>The game's own consent prompt, and the two layers of the consent platform.</summary>
public static class ConsentScreens
{
    private const float Side = 70;
    private const float WideButton = Metrics.CardWidth - 2 * Side;
    /// <summary>
    /// Two of these and the gap between them are exactly as wide as a WideButton, so the answers
    /// line up with Save below them.
    /// </summary>
    private const float HalfButton = (WideButton - Metrics.Gap) / 2;

    public static DetailedConsentView Prompt()
    {
        var canvas = Ui.NewCanvas("Consent", PromptMotion.Order);
        canvas.AddScrim();
        var popup = canvas.AddPopup(1120);
        var (card, title) = popup;
        title.Localize("consent.welcome");
        ToastScreen.KeepClear(popup);
        AddEmblem(card, "crosshair");
        var thanks = card.AddText("Thanks", TypeStyle.Heading.In(Palette.Gold) with { Wraps = true }).Across(1, -430, 150, Side);
        var well = card.AddWell("Well").Filling(Side - 20, 260, Side - 20, 525);
        var text = well.AddText("Text", TypeStyle.Body with { Size = 40 }).Filling(36, 20, 36, 20);
        var ok = card.AddButton("Ok", Tone.Green).At(Anchor.Bottom, 0, 145);

        // The store is looked up under the name given in the consent configuration; a new, empty
        // one is used if the settings hold none.
        canvas.Object.Add(new DataConsentLocalizedView
        {
            dataStore = App.Current.Resources.Settings<RawDataStore>(DataUsageConsentManager.RequireConfig().dataStore)
                ?? new RawDataStore(),
            ThanksForDownloadingText = thanks,
            DataConsentCheckText = text,
            ConfirmAndPlayText = ok.Caption(),
        });
        // The view does not exist yet while its animator is being made, so the callback looks it
        // up on the canvas when the prompt has closed.
        return canvas.Object.Add(new DetailedConsentView
        {
            popupAnimator = PromptMotion.Pop(canvas, card, () => canvas.Require<DetailedConsentView>().OnClose()),
            thanksForDownloadingText = thanks,
            consentText = text,
            okButton = ok,
        });
    }

    public static ConsentLayer FirstLayer(ConsentLayout layout)
    {
        const float height = 1260;
        var canvas = Ui.NewCanvas("Consent Choice", PromptMotion.Order);
        if (layout == ConsentLayout.Full)
            canvas.AddBackdrop();
        else
            canvas.AddScrim();

        var popup = canvas.AddPopup(height);
        var (card, title) = popup;
        title.Localize("cmp.title");
        AddEmblem(card, "shield");
        card.AddText("Text", TypeStyle.Body with { Size = 40 }).Across(1, -520, 340, Side).Localize("cmp.text");
        var links = card.AddWell("Well").Across(1, -790, 150, Side).AddText("Links", TypeStyle.Body with { Size = 38 })
            .Filling(24, 8, 24, 8);
        // Link fetches each policy's title while the layer is being built and hands it to the
        // sentence as an argument.
        links.Localize("cmp.links", Link(DetailedConsentView.PrivacyLink), Link(DetailedConsentView.TermsLink));
        links.LinkClicked += DetailedConsentView.OpenLink;

        var (deny, accept) = AddAnswers(card, 270);
        var details = card.AddTextButton("Details").At(Anchor.Bottom, 0, 110);
        details.Caption().Localize("cmp.details");
        // The card is placed by its centre, 1260 / 2 = 630 above the window's bottom: a Sheet at
        // 610 hides its lowest 20 units below the edge, while a BottomPopup stands clear of the
        // banner. It must be placed before Slide, which takes the position it finds as the end of
        // the motion; -400 makes it rise from below.
        if (layout is ConsentLayout.Sheet or ConsentLayout.BottomPopup)
            PromptMotion.Slide(
                canvas, card.At(Anchor.Bottom, 0, height / 2 + (layout == ConsentLayout.Sheet ? -20 : Metrics.BannerHeight)), -400);
        else
        {
            // Only the centred card keeps clear of the toasts. KeepClear sets a card's Y anew at
            // each layout, which would pull a card at the bottom out of its place.
            PromptMotion.Pop(canvas, card);
            ToastScreen.KeepClear(popup);
        }
        return canvas.Object.Add(new ConsentLayer { AcceptAll = accept, DenyAll = deny, Details = details });
    }

    public static ConsentLayer SecondLayer()
    {
        const float rowHeight = 240;
        var canvas = Ui.NewCanvas("Consent Details", PromptMotion.Order);
        canvas.AddScrim();
        var popup = canvas.AddPopup(1380);
        var (card, title) = popup;
        title.Localize("cmp.detailsTitle");
        ToastScreen.KeepClear(popup);

        var switches = new Dictionary<string, Toggle>();
        foreach (var (index, service) in ConsentPlatform.Services.Index())
        {
            // Each row hangs one row height and one gap below the last. The popup's height of 1380
            // does not follow the number of services, so another service needs a taller popup.
            var row = card.AddWell(service).Across(1, -Ui.PopupHeader - 150 - index * (rowHeight + Metrics.Gap), rowHeight, Side - 20);
            // Insets run left, bottom, right, top: of the row's 240 units the name gets 240 - 155
            // - 20 = 65 and the purpose 240 - 16 - 92 = 132. The 210 on the right is for the
            // switch, which reaches 112 + 156 / 2 = 190 in from the edge.
            row.AddText("Name", TypeStyle.Strong.In(Palette.Gold), alignment: Anchor.Left).Filling(36, 155, 210, 20)
                .Localize($"cmp.{service}");
            row.AddText("Purpose", TypeStyle.Note, alignment: Anchor.TopLeft).Filling(36, 16, 210, 92).Localize($"cmp.{service}.purpose");
            // The key is the service's id as the platform lists it, not the translated name, so a
            // choice can be matched to its service in any language.
            switches[service] = AddSwitch(row).At(Anchor.Right, -112, 0);
        }

        var (deny, accept) = AddAnswers(card, 330);
        var save = card.AddButton("Save", Tone.Blue).At(Anchor.Bottom, 0, 150, WideButton, Metrics.ButtonHeight);
        save.Caption().Localize("cmp.save");
        PromptMotion.Pop(canvas, card);
        return canvas.Object.Add(
            new ConsentLayer { AcceptAll = accept, DenyAll = deny, Save = save, Close = card.AddCloseButton(), Switches = switches });
    }

    private static string Link(string id) => DataConsentLocalizedView.Highlight(id, Texts.Get($"policy.{id}"));

    private static void AddEmblem(Image card, string icon)
    {
        card.AddImage("Glow", Shapes.Glow, Palette.Sky.WithAlpha(0.55f)).At(Anchor.Top, 0, -230, 380, 380);
        card.AddIcon(icon, 210).At(Anchor.Top, 0, -230);
    }

    /// <summary>Refusing is as large and as near as accepting.</summary>
    private static (Button Deny, Button Accept) AddAnswers(Image card, float y)
    {
        return (Add("Deny All", Tone.Slate, "cmp.deny", -1), Add("Accept All", Tone.Green, "cmp.accept", 1));

        Button Add(string name, Tone tone, string key, float side)
        {
            // Side is -1 or 1 and puts the centres half a button and half a gap from the middle.
            // With buttons of 400 and a gap of 20 they would lie at -210 and 210.
            var button = card.AddButton(name, tone)
                .At(Anchor.Bottom, side * (HalfButton + Metrics.Gap) / 2, y, HalfButton, Metrics.ButtonHeight);
            button.Caption().Localize(key).FontSize = TypeStyle.Strong.Size;
            return button;
        }
    }

    private static Toggle AddSwitch(Image row)
    {
        const float height = 84;
        // The track with its knob on the left is the off state. The on state, with its knob as far
        // to the right, is a child drawn over it and serves as the toggle's Mark, so one object
        // tells the two states apart.
        var track = row.AddImage("Switch", Shapes.Outlined(height / 2), Palette.Navy).Sized(156, height);
        track.AddImage("Knob", Shapes.Disc, Palette.Mist).At(-35, 0, 60, 60);
        var on = track.AddImage("On", Shapes.Outlined(height / 2), Palette.Green);
        on.AddImage("Knob", Shapes.Disc).At(35, 0, 60, 60);
        return track.Object.Add(new Toggle { Mark = on.Object });
    }
}
