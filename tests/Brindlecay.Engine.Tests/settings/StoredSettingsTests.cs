/*
 * Checks what the settings hold after a start: the saved values of the run before, or nothing when
 * settings.json cannot be read.
 */
namespace Brindlecay.Engine.Tests;

public sealed class StoredSettingsTests : EngineTest
{
    [Fact]
    public void Only_saved_settings_outlive_a_crash()
    {
        Start();
        StoredSettings.SetInt("kept", 3);
        StoredSettings.Save();
        StoredSettings.SetString("lost", "x");
        // Starting again with no quit hooks run plays the crash, so "lost" had no chance to be
        // written.
        Start();
        Assert.Equal((3, false), (StoredSettings.GetInt("kept"), StoredSettings.Has("lost")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"Integers\": null }")]
    [InlineData("{ \"Integers\": { \"a\": ")]
    public void A_damaged_file_reads_as_empty(string text)
    {
        File.WriteAllText(Path.Combine(Folder, "settings.json"), text);
        Start();
        Assert.Equal(7, StoredSettings.GetInt("a", 7));
    }
}
