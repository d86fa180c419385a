/*
 * Checks what is handed to outside programs: web pages to a browser and folders to a file manager.
 * PageFor settles which address may be opened, if any, and OpenPage gives it to the program. The
 * tests put a script, /bin/true or a missing path in that program's place, and see a failed start
 * by its one warning.
 */
using System.Runtime.Versioning;

namespace Skarnholt.Desktop.Tests;

public sealed class OpenerTests : EngineTest
{
    private const string Store = "https://shop.example/skarnholt";

    /// <summary>
    /// A web address passes unchanged. A market or itms link gives way to the store page, but only
    /// if that is a web page itself; otherwise the result is null. Other schemes, bare paths and
    /// options give null even with a good store page.
    /// </summary>
    [Theory]
    [InlineData("http://band.example/tour", Store, "http://band.example/tour")]
    [InlineData("market://details?id=our.game", Store, Store)]
    [InlineData("itms://apps.example/app/1?mt=8", Store, Store)]
    [InlineData("market://details?id=our.game", "", null)]
    [InlineData("market://details?id=our.game", "file:///bin/sh", null)]
    [InlineData("file:///etc/passwd", Store, null)]
    [InlineData("/usr/bin/yes", Store, null)]
    [InlineData("javascript:alert(1)", Store, null)]
    [InlineData("--help", Store, null)]
    public void OnlyWebPagesAreOpened(string address, string storePage, string? opened) =>
        Assert.Equal(opened, new Opener(storePage, "browser").PageFor(address));

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void TheBrowserGetsOneArgumentThatNoShellHasRead()
    {
        // A shell would act on the $(id), the semicolon and the ampersand, so the address arrives
        // whole only if none reads it.
        const string Address = "https://band.example/?a=$(id);b&c";
        using var folder = new TemporaryFolder();
        var (browser, heard) = (folder.PathOf("browser"), folder.PathOf("heard"));
        // The script writes one argument a line and renames the file once it is complete, so the
        // wait below cannot find it half written.
        File.WriteAllText(browser, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.part\"\nmv \"$0.part\" '{heard}'\n");
        File.SetUnixFileMode(browser, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        new Opener("", browser).OpenPage(Address);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(heard), TimeSpan.FromSeconds(30)));
        Assert.Equal([Address], File.ReadAllLines(heard));
    }

    [Fact]
    public void AFolderIsReportedOpenOnlyIfItIsThereAndTheProgramStarts()
    {
        using var folder = new TemporaryFolder();
        Assert.True(new Opener("", "/bin/true").OpenFolder(folder.Root));
        Assert.False(new Opener("", "/bin/true").OpenFolder(folder.PathOf("gone")));
        Assert.False(new Opener("", "/no/such/file-manager").OpenFolder(folder.Root));
        Assert.Contains(folder.Root, Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void AMissingBrowserCostsAWarning()
    {
        new Opener("", "/no/such/browser").OpenPage(Store);
        Assert.Contains(Store, Assert.Single(Logged(LogLevel.Warning)));
    }
}
