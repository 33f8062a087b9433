namespace Scopeward.Tests.Engine;

public sealed class DataTests : IDisposable
{
    private readonly Host _host = new();

    private Preferences Preferences => _host.App.Preferences;
    private string PreferenceFile => Path.Combine(_host.DataFolder, "preferences.json");

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void DamagedPreferencesFallBackToTheLastGoodCopyAndNeverReplaceIt(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(PreferenceFile, damage);
        _host.Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(PreferenceFile + ".corrupt"));

        SaveCoins(3);
        Assert.Contains("\"coins\": 1", File.ReadAllText(PreferenceFile + ".bak"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndTriedAgainAtQuit()
    {
        var obstacle = Directory.CreateDirectory(PreferenceFile + ".tmp");
        Assert.False(SaveCoins(5));
        Assert.Contains(_host.Log, entry => entry.Severity == Severity.Error);
        obstacle.Delete();
        _host.Restart();
        Assert.Equal(5, Preferences.GetInt("coins"));
    }

    [Fact]
    public void ResourcePathsCannotLeaveTheFolder()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_host.DataFolder, "resources")).FullName;
        File.WriteAllText(Path.Combine(folder, "inside.txt"), "in");
        File.WriteAllText(Path.Combine(_host.DataFolder, "outside.txt"), "out");
        var resources = new Resources(folder);
        Assert.Equal("in", resources.ReadText("inside", ".txt"));
        Assert.All(["missing", "../outside", "..\\outside", Path.Combine(_host.DataFolder, "outside"), "in\0side"], path =>
            Assert.Null(resources.ReadText(path, ".txt")));
    }

    [Theory]
    [InlineData("{\"at\": [1, 2]}", "$.at")]
    [InlineData("{\"at\": [1, 2, \"x\"]}", "$.at")]
    [InlineData("{\"tint\": \"red\"}", "$.tint")]
    [InlineData("{\"tnit\": 1}", "$.tnit")]
    public void MalformedContentNamesTheFileAndTheField(string text, string field) =>
        Assert.StartsWith($"Levels/one.json: {field}",
            Assert.Throws<ContentException>(() => ContentJson.Read<Thing>(text, "Levels/one.json")).Message);

    [Fact]
    public void TheLogFileStaysBoundedAndPlain()
    {
        for (var i = 0; i < 3000; i++)
            _host.App.Log.Info($"<color=red>{new string('x', 1000)}</color> {i}");
        _host.Restart();
        var text = File.ReadAllText(Path.Combine(_host.DataFolder, "game.log"));
        Assert.InRange(text.Length, 1000, 1_100_000);
        Assert.EndsWith("xx 2999\n", text);
    }

    private bool SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        return Preferences.Save();
    }

    private sealed record Thing(Vector3 At, Color Tint);
}
