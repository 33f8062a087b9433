/*
 * Shows a card for each stored mission and counts down the locked ones. Cards are made and
 * refreshed only in Show, which runs when the controller announces a change; OnUpdate just updates
 * the times and asks for a check once one has run out.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;
using _Scopeward.Scripts.Screens;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Meta;

/// <summary>The contracts board. Taking an active contract locks it and starts the current level.</summary>
public sealed class MissionPanel : BasePanel
{
    public required MissionController missions;
    public required Func<Mission, MissionCard> cardTemplate;
    public required Transform cardHolder;

    /// <summary>The menu's.</summary>
    public required Button playButton;

    private readonly Dictionary<int, MissionCard> _cards = [];

    protected override void OnOpen()
    {
        // Subscribes before the check, whose announcement is what draws the board on opening.
        EventController.Hub.OnMissionChangeEvent.Subscribe(Show);
        missions.CheckMissions();
    }

    protected override void OnClosed() => EventController.Hub.OnMissionChangeEvent.Unsubscribe(Show);

    protected override void OnUpdate()
    {
        var isDue = false;
        foreach (var mission in missions.missionSerializeList.missions)
        {
            if (mission.isActive || !_cards.TryGetValue(mission.id, out var card)) continue;
            var left = missions.TimeLeft(mission);
            card.ShowTimeLeft(left);
            isDue |= left < TimeSpan.Zero;
        }

        if (isDue) missions.CheckMissions();
    }

    private void Show(MissionList content, MissionSerializeList stored)
    {
        foreach (var mission in stored.missions)
        {
            if (!_cards.TryGetValue(mission.id, out var card)) _cards[mission.id] = card = cardTemplate(mission).Spawn(cardHolder);
            card.Show(mission.isActive);
            // Set on each announcement, so that the button acts on the mission object now in the
            // list.
            card.takeButton.SetHandler(() => Take(mission));
        }
    }

    private void Take(Mission mission)
    {
        // Locks first, so the new unlock time is already saved when the click starts the level.
        missions.LockMission(mission);
        playButton.Click();
    }
}
