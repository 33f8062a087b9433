using System.Globalization;
using System.Text.Json.Nodes;
using Scopeward.Platform;
using Scopeward.Platform.Attribution;
using Scopeward.Platform.Firebase;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.GameUtilities;
using TarnwickGames.VimbleModule;
using UserResponse = TarnwickGames.DataUsageConsent.UserResponse;

namespace Scopeward.Testing;

/// <summary>Sets up the world outside the game before a launch, and reads what the game sent to it.</summary>
public static class LiveOps
{
    extension(Host host)
    {
        /// <summary>Writes platform.json.</summary>
        public Host WithPlatform(string json) => host.WithFile(PlatformSettings.FileName, json);

        /// <summary>Writes remote-config.json.</summary>
        public Host WithRemoteConfig(string json) => host.WithFile(RemoteValues.FileName, json);

        /// <summary>Sets the system's language and region, such as "tr-TR". A restart forgets it.</summary>
        public Host WithCulture(string name)
        {
            host.App.Device.Culture = CultureInfo.GetCultureInfo(name);
            return host;
        }

        /// <summary>Launches, and runs the start-up until the game scene stands.</summary>
        public Host LaunchToGame()
        {
            host.Launch().FinishStartUp();
            return host;
        }

        /// <returns>The seconds that it took.</returns>
        public float FinishStartUp() => host.RunUntil(() => GameInitializeManager.Require().IsReady && host.App.Scenes.Active.Index == 1);

        /// <summary>The names of the events that Firebase got in all launches, oldest first.</summary>
        public List<string> FirebaseEventNames() =>
            [.. FirebaseAnalytics.Default.Outbox.Read("event").Select(each => (string)each["name"]!)];

        /// <summary>The parameters of each Firebase event with that name, as text.</summary>
        public List<Dictionary<string, string>> FirebaseEvents(string name) =>
        [
            .. FirebaseAnalytics.Default.Outbox.Read("event").Where(each => (string?)each["name"] == name).Select(each =>
                each["parameters"]!.AsArray()
                    .ToDictionary(parameter => (string)parameter!["name"]!, parameter => $"{parameter!["value"]}")),
        ];

        public List<JsonNode> AdjustEvents(string? token) =>
            Adjust.Default.Outbox.Read("event").FindAll(each => (string?)each["token"] == token);

        internal void AnswerPromptsBeforehand()
        {
            host.App.MakeCurrent();
            if (DataUsageConsentManager.UserConsent == UserResponse.Unknown)
                DataUsageConsentManager.UserConsent = UserResponse.Yes;
            Vimble.DontAskAgain = true;
        }

        private Host WithFile(string name, string text)
        {
            File.WriteAllText(Path.Combine(host.DataFolder, name), text);
            return host;
        }
    }
}
