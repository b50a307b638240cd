/*
 * Checks how DataFolder.Resolve picks the game's data folder: a given path first, then
 * XDG_DATA_HOME, then .local/share under HOME. Each test points the variables it needs into its
 * own temporary folder, resolves, and checks both the returned path and that the folder now
 * exists. The variables belong to the whole process, so they are remembered on construction and
 * put back in Dispose, and the class joins the collection that runs without parallel tests.
 */
using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Desktop;

[Collection(EnvironmentCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Null when the variable was not set; handing null back to SetEnvironmentVariable removes it
    /// again.
    /// </summary>
    private readonly string? _xdgBefore = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string? _homeBefore = Environment.GetEnvironmentVariable("HOME");

    [Fact]
    public void The_command_line_folder_wins_and_is_created_as_a_full_path()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_temp.Path, "xdg"));
        var wanted = Path.Combine(_temp.Path, "given", "data");

        var resolved = DataFolder.Resolve(wanted);

        Assert.Equal(wanted, resolved);
        Assert.True(Directory.Exists(wanted));
        // The variable named another usable folder, so its absence shows that the losing choice
        // was not created along the way.
        Assert.False(Directory.Exists(Path.Combine(_temp.Path, "xdg")));
    }

    [Fact]
    public void A_relative_command_line_folder_is_taken_from_the_working_folder()
    {
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_temp.Path, "relative"));

        var resolved = DataFolder.Resolve(relative);

        Assert.Equal(Path.Combine(_temp.Path, "relative"), resolved);
        Assert.True(Path.IsPathFullyQualified(resolved));
        Assert.True(Directory.Exists(resolved));
    }

    [OnlyOnTheory("the XDG data home is the Linux convention", "linux")]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_command_line_folder_the_xdg_data_home_holds_the_games_folder(string? overridePath)
    {
        var xdg = Path.Combine(_temp.Path, "xdg-data");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);

        var resolved = DataFolder.Resolve(overridePath);

        Assert.Equal(Path.Combine(xdg, DataFolder.AppFolderName), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    /// <summary>
    /// A null value removes the variable, and a relative path counts as unusable, so
    /// "relative/data" must lead to the home folder just as an unset variable does.
    /// </summary>
    [OnlyOnTheory("the XDG data home is the Linux convention", "linux")]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("relative/data")]
    public void Without_a_usable_xdg_data_home_the_folder_goes_under_the_home_local_share(string? xdg)
    {
        var home = Directory.CreateDirectory(Path.Combine(_temp.Path, "home")).FullName;
        Environment.SetEnvironmentVariable("HOME", home);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);

        var resolved = DataFolder.Resolve(null);

        Assert.Equal(Path.Combine(home, ".local", "share", DataFolder.AppFolderName), resolved);
        Assert.True(Directory.Exists(resolved));
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _xdgBefore);
        Environment.SetEnvironmentVariable("HOME", _homeBefore);
        _temp.Dispose();
    }
}
