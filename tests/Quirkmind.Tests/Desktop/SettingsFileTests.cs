/*
 * Loads settings through SettingsFile.Load from the path the fixture supplies. One test covers a
 * missing file and one that names a few settings; the other feeds in malformed or wrongly typed
 * JSON and expects a StartupException.
 */
using Quirkmind.Desktop.Startup;
using Quirkmind.Desktop.Storage;

namespace Quirkmind.Tests;

public sealed class SettingsFileTests : DataFolderFixture
{
    [Fact]
    public void TheFileIsOptionalAndChangesOnlyWhatItNames()
    {
        Assert.True(SettingsFile.Load(Folder.SettingsPath).isGDPROn);

        File.WriteAllText(Folder.SettingsPath, """{"isGDPROn": false, "customLevelNum": 7, "sdkKey": "s3cret"}""");
        var settings = SettingsFile.Load(Folder.SettingsPath);
        // The JSON leaves BuildState out, so the true here shows that a setting it does not name
        // keeps its default.
        Assert.Equal((false, 7, "s3cret", true), (settings.isGDPROn, settings.customLevelNum, settings.sdkKey, settings.BuildState));
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"sdkKey\": ts3cret}", "line 2")]
    [InlineData("""["s3cret"]""", "one JSON object")]
    [InlineData("""{"sdkkey": "s3cret"}""", "\"sdkkey\" is not a known")]
    [InlineData("""{"s3cret\n": ""}""", "not a known")]
    [InlineData("""{"sdkKey": ["s3cret"]}""", "\"sdkKey\" must be a text")]
    [InlineData("""{"StoreUrl": null}""", "must be a text")]
    [InlineData("""{"withNoAds": "s3cret"}""", "true or false")]
    [InlineData("""{"customLevelNum": 1.5}""", "whole number")]
    [InlineData("""{"customLevelNum": 0}""", "1 or more")]
    public void ABadFileGetsOnePlainLineWithoutSecrets(string json, string complaint)
    {
        File.WriteAllText(Folder.SettingsPath, json);
        var error = Assert.Throws<StartupException>(() => SettingsFile.Load(Folder.SettingsPath));
        Assert.Contains(complaint, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // ToString also prints inner exceptions, so a wrapped parser error that quoted the file's
        // text would fail here even if the message were clean.
        Assert.DoesNotContain("s3cret", error.ToString());
    }
}
