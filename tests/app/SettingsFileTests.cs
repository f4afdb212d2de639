/*
 * Writes a settings.json into the rig's temporary data folder and reads it back through
 * SettingsFile.Read, with a variable prefix of the tests' own. Good files are judged by the
 * settings they give, unknown keys by the warning, and bad values by the message of the
 * StartupException.
 */
using System.Text;
using Pellory.App;
using Pellory.Desktop;

namespace Pellory.Tests.App;

public sealed class SettingsFileTests : IDisposable
{
    // The environment is the whole process's, so these tests keep to variables that nothing else reads.
    private const string Prefix = "SETTINGS_FILE_TESTS_";

    private readonly Rig _rig = new();

    public void Dispose()
    {
        // Null deletes the variable. Left in place it would override the Renderer of the files
        // that later tests write, since a variable wins.
        Environment.SetEnvironmentVariable(Prefix + "RENDERER", null);
        _rig.Dispose();
    }

    [Fact]
    public void A_variable_holds_over_the_file_and_the_file_over_the_defaults()
    {
        // The variable and the file disagree about the renderer, and only the file names a
        // service, so one result shows both orders of precedence. The capitals show that case does
        // not matter.
        Environment.SetEnvironmentVariable(Prefix + "RENDERER", "GPU");
        var settings = Read("""{"Renderer": "cpu", "ServiceUrl": "https://rooms.example", "PushAppId": ""}""");
        Assert.Equal(new AppSettings { Renderer = RendererKind.Gpu, ServiceUrl = new Uri("https://rooms.example") }, settings);
        Assert.Equal((32, 16), (settings.BackupKey.Length, settings.BackupIv.Length));
    }

    [Fact]
    public void A_cloud_folder_may_be_named_from_the_home_folder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Join only puts the two parts together. Combine would drop the home folder, because the
        // second part starts with a slash.
        Assert.Equal(Path.Join(home, "/Sync/Pellory"), Read("""{"CloudFolder": "~/Sync/Pellory"}""").CloudFolder);
    }

    [Fact]
    public void A_key_that_is_no_setting_is_named_and_left_aside()
    {
        // Encoding.UTF8 puts a byte order mark at the front, which the Read helper does not, so
        // this file also shows that the mark is accepted.
        File.WriteAllText(_rig.PathOf("settings.json"), """{"Rendrer": "gpu", "renderer": "cpu", "CLOUDFOLDER": "/srv/sync"}""", Encoding.UTF8);
        List<string> warnings = [];
        var settings = SettingsFile.Read(_rig.Desktop.DataFolder, warnings.Add, Prefix);
        // The misspelt key asks for gpu, so cpu shows that it had no effect.
        Assert.Equal((RendererKind.Cpu, "/srv/sync"), (settings.Renderer, settings.CloudFolder));
        Assert.Contains("'Rendrer', which is no setting", Assert.Single(warnings));
    }

    /// <summary>
    /// Each row pairs a file's content with words its error must hold. Enum parsing in .NET accepts
    /// digits, so "7" needs a refusal of its own. The text with the é has 16 characters, so its
    /// length alone would pass and only the ASCII rule refuses it.
    /// </summary>
    [Theory]
    [InlineData("", "settings.json")]
    [InlineData("[]", "settings.json")]
    [InlineData("{\n\"Renderer\" cpu}", "line 2")]
    [InlineData("""{"Renderer": "7"}""", "auto, cpu or gpu")]
    [InlineData("""{"ServiceUrl": "file:///srv"}""", "ServiceUrl")]
    [InlineData("""{"ServiceUrl": ["https://rooms.example"]}""", "ServiceUrl must be a text")]
    [InlineData("""{"Renderer": {"kind": "gpu"}}""", "Renderer must be a text")]
    [InlineData("""{"BackupKey": "short"}""", "32 ASCII")]
    [InlineData("""{"BackupIv": "sixteen-lettérs!"}""", "16 ASCII")]
    [InlineData("""{"CloudFolder": "Sync"}""", "CloudFolder")]
    [InlineData("[1]", "it must hold one JSON object")]
    [InlineData("\"cpu\"", "it must hold one JSON object")]
    [InlineData("""{"Renderer": "cpu", "renderer": "gpu"}""", "names the setting Renderer twice")]
    public void A_bad_setting_is_named(string json, string said) =>
        Assert.Contains(said, Assert.Throws<StartupException>(() => Read(json)).Message);

    private AppSettings Read(string json)
    {
        File.WriteAllText(_rig.PathOf("settings.json"), json);
        return SettingsFile.Read(_rig.Desktop.DataFolder, variablePrefix: Prefix);
    }
}
