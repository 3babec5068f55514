namespace Footlights.Server.Tests;

public sealed class HostingTests
{
    [Theory]
    [InlineData("/policies/terms-cn", "用户协议")]
    [InlineData("/policies/0123456789abcdef0123456789abcdef", "隐私政策")]
    public async Task ThePoliciesAreServed(string path, string title)
    {
        using var server = new TestServer();

        Assert.Contains(title, await server.Get(path));
    }

    [Fact]
    public void MissingSecretsAreInventedOnceAndOtherSettingsKept()
    {
        var folder = Directory.CreateTempSubdirectory("footlights-");
        var path = Path.Combine(folder.FullName, "settings.json");
        File.WriteAllText(path, """{ "appId": "123456789", "channel": "7100001" }""");

        var first = SecretsFile.Load(folder.FullName);

        Assert.Equal("123456789", first.AppId);
        Assert.Equivalent(first, SecretsFile.Load(folder.FullName));
        Assert.Contains("7100001", File.ReadAllText(path));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task TheDataFolderAndTheDatabaseAreTheOwnersAlone()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        using var server = new TestServer();
        File.SetUnixFileMode(server.Folder, (UnixFileMode)0b111_101_101);
        server.Restart();
        await server.Register();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(server.Folder));
        var files = Directory.GetFiles(server.Folder).ToDictionary(file => Path.GetFileName(file), File.GetUnixFileMode);
        Assert.Superset(new HashSet<string> { "server.db", "server.db-wal", "server.db-shm", "server.db.backup" }, files.Keys.ToHashSet());
        Assert.All(files.Values, mode => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode));
    }
}
