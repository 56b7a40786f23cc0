/*
 * Exercises SettingService against real files in a temporary folder, with each call of Start
 * standing for a restart: a new service joins the same app and reads what the last one saved. The
 * tests cover what survives a round trip, what is set aside when it cannot be read, and what a
 * failed save leaves behind. Several put a folder where the service wants to write a file, which
 * makes the write fail until the folder is deleted.
 */
using System.Runtime.Versioning;
using System.Text;

namespace Fourfold.Tests;

public sealed class SettingServiceTests : IDisposable
{
    private readonly BareApp app = new();

    public SettingServiceTests() => app.Add(new FileService());

    private string FilePath => app.Folder.PathOf(SettingService.FileName);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Values_and_unknown_keys_survive_a_restart(string cultureName)
    {
        // German writes a decimal comma and Turkish has its own casing of the letter i, so text
        // made or compared by the current culture could go wrong here.
        using var culture = new CultureScope(cultureName);
        // The file starts with a byte order mark and holds a key that the test never sets. The
        // check below wants 1.50 back with its last zero, which parsing it into a double would
        // lose.
        app.Folder.Write(SettingService.FileName, "\uFEFF{\"Other\":{\"a\":[1.50,null]}}");
        var before = Start();
        before.Set("Muted", true);
        before.Set("Language", -8);
        before.Set("Volume", 0.3f);
        before.Set("Whole", 1f);
        before.Set("Name", "\"简\"\n");
        before.SetObject("List", new List<int> { 1, 2 });
        before.Save();

        var after = Start();
        Assert.Equal(
            (true, -8, 0.3f, 1f, "\"简\"\n"),
            (after.GetBool("Muted"), after.GetInt("Language"), after.GetFloat("Volume"), after.GetFloat("Whole"), after.GetString("Name")));
        Assert.Equal([1, 2], after.GetObject<List<int>>("List"));
        // An object is stored as a string that contains its JSON, so List is written as "[1,2]" in
        // quotes and not as a nested array.
        Assert.All(["\"Other\": {\"a\":[1.50,null]}", "\"Volume\": 0.3,", "\"List\": \"[1,2]\""], part => Assert.Contains(part, File.ReadAllText(FilePath)));
        // One file in the folder means that neither a temporary file nor a set-aside copy is left
        // over.
        Assert.Equal([FilePath], Directory.GetFiles(app.Folder.Path));
    }

    [Fact]
    public void A_value_of_the_wrong_type_counts_as_absent()
    {
        app.Folder.Write(SettingService.FileName, """{"text":"1","fraction":1.5,"huge":1e99,"none":null}""");
        var settings = Start();
        // For an int, 1.5 is not whole and 1e99 is out of range, and both give the default instead
        // of a rounded or clamped number.
        Assert.All(["text", "fraction", "huge", "none", "missing"], key => Assert.Equal((true, 7), (settings.GetBool(key, true), settings.GetInt(key, 7))));
        // The key "fraction" is missing from this list because 1.5 is a valid float, while 1e99
        // exceeds what a float can hold.
        Assert.All(["text", "huge", "none"], key => Assert.Equal(7, settings.GetFloat(key, 7)));
        Assert.Equal("fallback", settings.GetString("fraction", "fallback"));
    }

    [Fact]
    public void Every_unreadable_file_is_kept_under_a_name_of_its_own()
    {
        // In order: an empty file, an object cut short, an array where an object belongs, a lone
        // surrogate, a byte that is not valid UTF-8, and brackets nested 100,000 deep, which could
        // overflow the stack of a recursive reader.
        byte[][] files = [[], [.. "{\"a\":1"u8], [.. "[1]"u8], [.. "{\"a\":\"\\ud800\"}"u8], [.. "{\"a\":[\""u8, 0xFF, .. "\"]}"u8], Encoding.ASCII.GetBytes(new string('[', 100_000))];
        foreach (byte[] file in files)
        {
            app.Folder.Write(SettingService.FileName, file);
            var settings = Start();
            Assert.False(settings.Has("a"));
            settings.Save();
        }

        // Names are sorted as text, which matches the order of writing only while the numbers have
        // one digit; a tenth file would no longer sort last.
        Assert.Equal(files, Directory.GetFiles(app.Folder.Path, "settings.unreadable-*.json").Order().Select(File.ReadAllBytes));
        Assert.Contains("settings.unreadable-6.json", app.Errors.ToString());
    }

    [Fact]
    public void A_file_with_a_key_twice_is_kept_whole_before_it_is_rewritten()
    {
        const string Contents = """{"GamePlay":"first","GamePlay":"second"}""";
        app.Folder.Write(SettingService.FileName, Contents);
        var settings = Start();
        settings.Save();
        // The first save wrote the key once, so this restart finds nothing to set aside, and the
        // single copy asserted below stays single.
        Start().Save();

        string copy = Assert.Single(Directory.GetFiles(app.Folder.Path, "*unreadable*"));
        Assert.Equal((Contents, "second"), (File.ReadAllText(copy), Start().GetString("GamePlay")));
        Assert.Equal([new DataSetAside(copy)], settings.Problems);
    }

    [Fact]
    public void A_file_that_is_out_of_reach_for_a_moment_is_waited_for()
    {
        app.Folder.Write(SettingService.FileName, "{\"a\":1}");
        // Sharing nothing keeps the file locked until the thread disposes the holder, so the
        // service has to try again to see the value 1.
        var holder = File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None);
        var freeing = Shortly(holder.Dispose);
        var settings = Start();
        Assert.Equal(1, settings.GetInt("a"));
        freeing.Join();

        // Nothing can be renamed over a folder.
        File.Delete(FilePath);
        // The folder is created at once, on this thread, while the argument is evaluated; only its
        // Delete is put off. The save therefore meets the obstacle for certain.
        freeing = Shortly(Directory.CreateDirectory(FilePath).Delete);
        settings.Save();
        freeing.Join();
        // The file was deleted above, so the 1 read here can only come from the save that waited.
        Assert.Equal((1, ""), (Start().GetInt("a"), app.Errors.ToString()));
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_called_that_and_left_alone()
    {
        Directory.CreateDirectory(FilePath);

        var error = Assert.Throws<IOException>(() => Start().Has("a"));

        Assert.Equal($"A folder stands where the file '{FilePath}' should be.", error.Message);
        Assert.True(Directory.Exists(FilePath));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{")]
    [UnsupportedOSPlatform("windows")]
    public void A_save_goes_through_a_link_and_keeps_the_permissions(string contents)
    {
        const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string target = app.Folder.Write("synced/run.json", contents);
        File.SetUnixFileMode(target, Private);
        File.CreateSymbolicLink(FilePath, "synced/run.json");
        var settings = Start();
        settings.Set("a", 2);
        settings.Save();

        // Renaming a new file over the link's own path would have turned it into a plain file. The
        // link must survive and its target must change.
        Assert.Equal("synced/run.json", new FileInfo(FilePath).LinkTarget);
        Assert.Contains("\"a\": 2", File.ReadAllText(target));
        // The contents "{" are unreadable, so a copy set aside in this folder has to be as private
        // as the file it came from.
        Assert.All(Directory.GetFiles(app.Folder.Path), file => Assert.Equal(Private, File.GetUnixFileMode(file)));
    }

    [Fact]
    public void A_link_into_a_missing_folder_is_not_taken_for_a_first_start()
    {
        File.CreateSymbolicLink(FilePath, "unmounted/run.json");

        // Start runs before Assert.Throws is entered, so the exception has to come from Save; one
        // thrown while starting would fail the test.
        Assert.Throws<DirectoryNotFoundException>(Start().Save);
    }

    [Fact]
    public void A_failed_save_is_reported_once_while_its_cause_lasts_and_leaves_the_old_file_whole()
    {
        app.Folder.Write(SettingService.FileName, "{\"a\":1}");
        // A folder with the temporary file's name stops the save before it touches the real file.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        var settings = Start();
        settings.Set("a", 2);
        settings.Save();
        settings.Save();
        Assert.Equal("{\"a\":1}", File.ReadAllText(FilePath));
        Assert.Contains("could not be saved", app.Errors.ToString());
        Assert.Equal([new SaveFailed(app.Folder.Path)], settings.Problems);

        obstacle.Delete();
        settings.Save();
        Assert.Equal(2, Start().GetInt("a"));

        obstacle.Create();
        settings.Save();
        // The successful save in between ended the first failure, so the same cause counts anew:
        // one problem before, two now.
        Assert.Equal(2, settings.Problems.Count);
    }

    [Fact]
    public void An_unreadable_value_is_not_saved_over_until_its_copy_is_kept()
    {
        const string Contents = "{\"List\":\"[1,\"}";
        app.Folder.Write(SettingService.FileName, Contents);
        string copy = app.Folder.PathOf("List.unreadable-1.txt");
        var obstacle = Directory.CreateDirectory(copy + ".tmp");
        var settings = Start();
        Assert.Null(settings.GetObject<List<int>>("List"));
        // The copy cannot be written yet, so this save must leave the file as it is, or the only
        // trace of the broken list would be lost.
        settings.Save();
        Assert.Equal(Contents, File.ReadAllText(FilePath));

        obstacle.Delete();
        settings.Save();
        Assert.Equal("[1,", File.ReadAllText(copy));
        Assert.False(Start().Has("List"));
    }

    /// <summary>On a thread of its own, so that it never waits its turn in the pool.</summary>
    private static Thread Shortly(Action work)
    {
        var thread = new Thread(() =>
        {
            // The pause gives the calling thread time to run into the obstacle before it is
            // cleared.
            Thread.Sleep(100);
            work();
        });
        thread.Start();
        return thread;
    }

    private SettingService Start() => app.Add(new SettingService(new PlainJson()));

    /// <summary>
    /// Only the generic methods work; the others throw, so a service that came to use them would
    /// fail these tests.
    /// </summary>
    private sealed class PlainJson : IJsonAdapter
    {
        public string ToJson(object? value) => throw new NotSupportedException();

        public string ToJson<T>(T value) => JsonWriter.Write(value, typeof(T), new JsonOptions());

        public T ToObject<T>(string json) => JsonReader.Read<T>(json);

        public object ToObject(Type objectType, string json) => throw new NotSupportedException();
    }
}
