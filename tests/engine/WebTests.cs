namespace Nearpass.Tests;

public sealed class WebTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void AFormArrivesInOrderWithItsAwkwardCharacters()
    {
        server.Answer = [1, 2];
        var request = Finish(Web.Post(Web.Address(server.Address + "/", "/cmd"),
            new WebForm { { "a[]", "x&y=+ é" }, { "n", 1.5f }, { "a[]", "" } }));

        Assert.Null(request.Error);
        Assert.Equal([1, 2], request.Body);
        Assert.Equal(("POST", "/cmd", "a[]=x&y=+ é n=1.5 a[]="),
            (server.Requests[0].Method, server.Requests[0].Path, server.Requests[0].Form));
    }

    [Fact]
    public void AFailingAnOversizedAndASilentAnswerAreErrors()
    {
        server.Status = 500;
        Assert.Contains("500", Finish(Web.Get(server.Address)).Error);

        (server.Status, server.Answer) = (200, new byte[Web.LargestAnswerBytes + 1]);
        Assert.NotNull(Finish(Web.Get(server.Address)).Error);

        (server.Hangs, Web.Timeout) = (true, TimeSpan.FromMilliseconds(100));
        Assert.Contains("timed out", Finish(Web.Get(server.Address)).Error);
    }

    [Fact]
    public void PicturesComeFromAServerOrFromTheGameItself()
    {
        server.Answer = Texture.Blank(3, 2).EncodePng();
        Assert.Equal(new Vector2(3, 2), Finish(Web.GetPicture(server.Address)).Picture?.Size);

        server.Answer = [1, 2, 3];
        Assert.Null(Finish(Web.GetPicture(server.Address)).Picture);

        Resources.Register("Pictures/logo", () => Pictures.Logo);
        Assert.Same(Pictures.Logo, Web.GetPicture("game:Pictures/logo").Picture);
        Assert.NotNull(Web.GetPicture("game:Pictures/none").Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/cmd/sync")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void OnlyHttpAddressesAreAskedOrOpened(string address)
    {
        var opened = new List<Uri>();
        Links.Opener = opened.Add;

        Assert.NotNull(Web.Get(address).Error);
        Assert.False(Links.Open(address));
        Assert.True(Links.Open(server.Address));
        Assert.Equal([new Uri(server.Address)], opened);
    }

    WebRequest Finish(WebRequest request)
    {
        game.WaitForNetwork(() => request.IsDone);
        return request;
    }
}
