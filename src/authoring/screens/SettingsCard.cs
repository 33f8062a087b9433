/*
 * Builds the settings popup, hidden at first: a ribbon and close button, three switches, and
 * buttons for restart, menu and ad settings. AddSwitch makes each switch as a pair, the controller
 * that moves the handle and the toggle that holds the value, and SettingsPopup receives both. The
 * close and ad settings buttons are wired here, while restart and menu are only passed on.
 */
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The settings popup. Its card is as tall as the rows that are shown.</summary>
internal static class SettingsCard
{
    private const float RowWidth = 820;

    public static SettingsPopup Build(Widget popups)
    {
        var root = popups.AddSafeArea().Named(PanelNames.SettingsPopup).Hidden();
        // The height of 0 is only a start. The frame's stack fits itself to the card, and the
        // card's stack to its rows, so a hidden row makes both shorter.
        var frame = root.AddGroup("Frame").Sized(Metrics.CardWidth, 0).PoppingIn();
        frame.Object.Add(new StackLayout { IsVertical = true, FitsContent = true });
        var rows = frame.AddCard("Card").Across(1, 0, 0)
            .Object.Add(new StackLayout { IsVertical = true, FitsContent = true, Spacing = 20, Padding = 56 });
        // Takes only 44 of height in the stack, while the ribbon is anchored 46 above its top edge
        // and so rises out of the card.
        var header = rows.AddGroup("Header").Sized(Metrics.CardWidth, 44);
        var title = header.AddRibbon(Tone.Blue, Anchor.Top, 46, 720).Localize("settings_title");
        ToastScreen.MakeRoom(root, title.Widget.ParentWidget!);
        header.AddCloseButton().At(Anchor.TopRight, -30, 32).Clicked += () => UIController.Instance.ClosePopup(PanelNames.SettingsPopup);

        var (sfx, sfxState) = AddSwitch(rows, "Sound", "sound", "settings_sound");
        var (music, musicState) = AddSwitch(rows, "Music", "music", "settings_music");
        var (haptic, hapticState) = AddSwitch(rows, "Haptics", "haptic", "settings_haptics");
        var restart = rows.AddAction("Restart", Tone.Gold, "action_restart", "restart");
        var menu = rows.AddAction("To Menu", Tone.Blue, "settings_menu", "home");
        var adSettings = rows.AddAction("AdSettingsButton", Tone.Slate, "settings_ads", "shield");
        // GameManager.Instance is looked up at the click, so the manager need not exist while the
        // popup is built.
        adSettings.Clicked += () => GameManager.Instance.OnPressAdSettingsButton();

        return root.Object.Add(new SettingsPopup
        {
            popupName = PanelNames.SettingsPopup,
            sfxToggleController = sfx,
            musicToggleController = music,
            hapticToggleController = haptic,
            sfxToggle = sfxState,
            musicToggle = musicState,
            hapticToggle = hapticState,
            restartLevelButton = restart,
            menuButton = menu,
            adSettingsButton = adSettings.Object,
        });
    }

    /// <summary>A click moves the handle, and the toggle follows when it has arrived.</summary>
    private static (ToggleController Switch, Toggle State) AddSwitch(Component rows, string name, string icon, string key)
    {
        var row = rows.AddWell(name).Sized(RowWidth, 144);
        row.AddIcon(icon, 88).At(Anchor.Left, 76, 0);
        row.AddText("Caption", TypeStyle.Heading, alignment: Anchor.Left).Filling(150, 0, 260, 0).Localize(key);

        var track = row.AddImage("Track", Shapes.Outlined(48)).At(Anchor.Right, -130, 0, 200, 96);
        var widget = track.Object.Add(new ToggleController
        {
            toggleBgImage = track,
            toggle = track.Widget,
            onColorBg = Palette.Green,
            offColorBg = Color.Hex(0x5A6699),
            onIcon = track.AddIcon("check", 52).At(-46, 0).Object.Add(new AlphaGroup()),
            offIcon = track.AddIcon("close", 52).At(46, 0).Object.Add(new AlphaGroup()),
            handle = track.AddImage("Handle", Shapes.Outlined(44)).Sized(88, 88).Widget,
            handleOffset = 4,
            speed = 2,
        });
        // The toggle is disabled because it only stores the state. Clicks belong to the button on
        // the row.
        var state = track.AddGroup("State").Object.Add(new Toggle { Enabled = false });
        // The button sits on the whole row, 820 by 144, so a tap on the caption or icon switches
        // too.
        row.Object.Add(new Button { PressedScale = 0.98f }).Clicked += widget.Switching;
        // Carries the value one way, from the controller to the toggle. Setting state.IsOn
        // elsewhere does not move the handle through this link.
        widget.onChangeValue += isOn => state.IsOn = isOn;
        return (widget, state);
    }
}
