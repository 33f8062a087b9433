/*
 * Holds the stored list of missions and saves it to preferences after each change. Init restores
 * that list, or builds a first one from missionList, and has to run before anything else here,
 * since the list starts empty. CheckMissions and LockMission then flip isActive on the stored
 * entries, save, and raise OnMissionChangeEvent, which is how MissionPanel learns what to draw.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Meta;

/// <summary>
/// Keeps the timed contracts: a locked one becomes active when its moment has passed, and locking it again costs four hours.
/// </summary>
public sealed class MissionController : BaseController
{
    public const string MissionKey = "Mission";

    /// <summary>
    /// Paired with the configured missions by position. Zip stops at the shorter side, so a first
    /// list holds at most two missions: one active at once, the next after ten minutes.
    /// </summary>
    private static readonly TimeSpan[] FirstUnlockOffsets = [TimeSpan.Zero, TimeSpan.FromMinutes(10)];
    private static readonly TimeSpan LockTime = TimeSpan.FromHours(4);

    public required MissionList missionList;
    public MissionSerializeList missionSerializeList = new();

    public static MissionController? Instance => SceneSlot<MissionController>.Live;

    private DateTime Now => App.Clock.GetLocalNow().DateTime;

    public override void Init()
    {
        if (Instance != this) SceneSlot<MissionController>.Claim(this);
        InitMissions();
    }

    /// <summary>Negative once its moment has passed.</summary>
    public TimeSpan TimeLeft(Mission mission) => (MissionStore.UnlockTime(mission) ?? DateTime.MinValue) - Now;

    public void CheckMissions()
    {
        foreach (var mission in missionSerializeList.missions.Where(mission => !mission.isActive && TimeLeft(mission) < TimeSpan.Zero))
            UnlockMission(mission);
        // Runs even when nothing was due, because MissionPanel relies on this announcement to fill
        // itself on opening.
        SaveMissionData();
    }

    public void UnlockMission(Mission mission)
    {
        Stored(mission)?.isActive = true;
        SaveMissionData();
    }

    public void LockMission(Mission mission)
    {
        // Locking at 14:00 stores 18:00 as the unlock time. A mission whose id is not in the list
        // changes nothing, though the save still follows.
        if (Stored(mission) is { } stored) (stored.isActive, stored.UnlockDateTime) = (false, MissionStore.WriteTime(Now + LockTime));
        GameLogger.LogMessage("LockMission");
        SaveMissionData();
    }

    private Mission? Stored(Mission mission) => missionSerializeList.missions.Find(each => each.id == mission.id);

    private void InitMissions()
    {
        if (MissionStore.Read(App.Preferences.GetString(MissionKey)) is { } stored)
        {
            missionSerializeList = stored;
            Announce();
            return;
        }

        missionSerializeList = new MissionSerializeList();
        foreach (var (mission, offset) in missionList.missions.Zip(FirstUnlockOffsets))
        {
            (mission.isActive, mission.UnlockDateTime) = (offset == TimeSpan.Zero, MissionStore.WriteTime(Now + offset));
            missionSerializeList.missions.Add(mission);
        }

        SaveMissionData();
    }

    private void SaveMissionData()
    {
        App.Preferences.SetString(MissionKey, MissionStore.Write(missionSerializeList));
        Announce();
    }

    private void Announce() => EventController.Hub.OnMissionChangeEvent.Raise(missionList, missionSerializeList);
}
