using System.Globalization;

namespace Scopeward.Quality;

/// <summary>Chooses a profile by the device's benchmark score, which it fetches once for each installation.</summary>
public sealed class DeviceSettingManager(string host) : Setter
{
    private const string ScoreKey = "deviceScore";
    private const int NoScore = -1;
    private const float TimeOut = 7;

    /// <summary>Used, and not stored, when the request gives no score.</summary>
    public int defultScore;

    public DeviceSetting[] deviceSettings = [];

    private int deviceScore = NoScore;
    private bool isWaitForResponse;
    private bool lateInit;

    /// <summary>The row last chosen.</summary>
    public static DeviceSetting? CurrSetting => App.Current.FindShared<DeviceSetting>();

    /// <summary>
    /// A score stands two lines after each line that holds "type", and each is averaged with the result so far.
    /// Gives 0 when there is none, or when one cannot be read.
    /// </summary>
    public static int ReadDeviceScore(string input)
    {
        var (countdown, result) = (-1, 0);
        foreach (var line in input.Split('\n'))
        {
            countdown = line.Contains("type", StringComparison.Ordinal) ? 2 : countdown - 1;
            if (countdown != 0)
                continue;
            if (line.Split(':') is not [_, var value, ..]
                || value.TrimEnd('\r').Trim('"').Replace(",", "") is not [_, _, .. var digits]
                || !int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var score))
                return 0;
            result = result == 0 ? score : (int)(((long)result + score) / 2);
        }

        return result;
    }

    public override void Init()
    {
        deviceScore = QualtySystemDataManager.GetInstance().LoadData(ScoreKey, NoScore);
        isWaitForResponse = deviceScore == NoScore;
        if (isWaitForResponse)
            Run(getRequest());
    }

    public override void EnableSystem()
    {
        base.EnableSystem();
        if (isWaitForResponse)
            lateInit = true;
        else
            SetDeviceProfile();
    }

    public void SetDeviceProfile()
    {
        if (!isEnabled)
            return;
        var row = FindDeviceSetting();
        if (row is null)
            App.Log.Error("Device settings not found.");
        if ((row ?? deviceSettings.FirstOrDefault()) is { } chosen)
            Apply(App.Share(chosen).generalQualty, chosen.specialSettings);
    }

    /// <summary>The row with the greatest minimum that the score exceeds; of equals, the first.</summary>
    public DeviceSetting? FindDeviceSetting() => deviceSettings.Where(row => row.minScore < deviceScore).MaxBy(row => row.minScore);

    private IEnumerator<Wait> getRequest()
    {
        var request = App.Http.Get($"https://{host}/devices?name_like={Uri.EscapeDataString(App.Device.Model)}", TimeOut);
        yield return Wait.For(request);
        isWaitForResponse = false;
        deviceScore = TakeScore(request.Result) ?? defultScore;
        if (!lateInit)
            yield break;
        lateInit = false;
        SetDeviceProfile();
    }

    // Only a request that got no answer has failed: an answer with an error status is read like any other.
    private int? TakeScore(HttpResult answer)
    {
        if (answer.Status == 0)
        {
            App.Log.Error("Error While Sending: " + answer.Error);
            return null;
        }

        var score = ReadDeviceScore(answer.Body);
        App.Log.Info("Received: " + answer.Body);
        App.Log.Info(score.ToString(CultureInfo.InvariantCulture));
        if (score == 0)
            return null;
        QualtySystemDataManager.GetInstance().SaveData(ScoreKey, score);
        return score;
    }
}

/// <summary>The profile for scores above a minimum.</summary>
public sealed record DeviceSetting(int minScore, QualtySetting generalQualty, params SettingBaseQualty[] specialSettings);
