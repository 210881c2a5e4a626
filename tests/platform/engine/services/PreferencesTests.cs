/*
 * Checks that preferences survive a restart, a damaged file and a failed write. A restart is
 * played by calling Open again on the same path, which reads back what the earlier instance wrote.
 * Warnings from these instances gather in one list, and each test has its own temporary folder,
 * deleted in Dispose.
 */
namespace Quorvane.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> warnings = [];

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_types_into_the_next_run()
    {
        var first = Open();
        first.SetFloat("sensitivity", 0.4f);
        first.SetInt("language", 0);
        first.SetString("name", "Юля \"\n");
        first.SetInt("gone", 1);
        first.Remove("gone");

        var next = Open();
        // The fallback of 9 tells a stored zero apart from a missing value.
        Assert.Equal(
            (0.4f, 0, "Юля \"\n"),
            (next.GetFloat("sensitivity"), next.GetInt("language", 9), next.GetString("name"))
        );
        // A value stored as a float is not converted: asked for as an int, it yields the fallback.
        Assert.Equal(7, next.GetInt("sensitivity", 7));
        Assert.False(next.Has("gone"));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\": {\"int\": 1}, \"b\": {\"in")]
    [InlineData("{\"a\": {\"int\": \"many\"}}")]
    [InlineData("{\"a\": null}")]
    public void A_damaged_file_is_kept_aside_and_read_as_empty(string content)
    {
        File.WriteAllText(FilePath, content);
        var preferences = Open();
        Assert.False(preferences.Has("a"));
        preferences.SetInt("b", 2);

        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(2, Open().GetInt("b"));
        // The second Open adds no warning, because SetInt has already put a readable file in place
        // of the damaged one.
        Assert.Single(warnings);
    }

    [Fact]
    public void A_failed_write_loses_nothing_and_is_made_up_for_by_the_next()
    {
        var preferences = Open();
        preferences.SetInt("a", 1);
        // A directory with the name of the draft file makes the write fail, while memory keeps the
        // 2 and the disk the 1.
        var inTheDraftsWay = Directory.CreateDirectory($"{FilePath}.{Environment.ProcessId}.tmp");
        preferences.SetInt("a", 2);
        Assert.Equal((2, 1), (preferences.GetInt("a"), Open().GetInt("a")));
        Assert.Single(warnings);

        inTheDraftsWay.Delete();
        // The value equals the one in memory, yet it must still be written, since the file holds
        // the older one.
        preferences.SetInt("a", 2);
        Assert.Equal(2, Open().GetInt("a"));
    }

    private Preferences Open() => Preferences.Open(FilePath, warnings.Add);
}
