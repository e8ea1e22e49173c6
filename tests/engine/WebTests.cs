/*
 * Checks web requests, pictures and link opening against a loopback server that runs inside the
 * test process. A test sets what the server will answer, starts a request and hands it to Finish,
 * which runs the game until the request is done; refusals that need no network are read straight
 * from the returned request. xUnit builds a new instance for every case, so the game and the
 * server start fresh. BlackPng makes images of any declared size.
 */
using System.Buffers.Binary;
using System.IO.Compression;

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
        // The base ends in a slash and the path starts with one, yet the server must see "/cmd".
        // The repeated key stays twice and in order, the empty value is kept, and 1.5f is sent
        // with a point.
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

        // Told as it comes, whether anyone looks at the request or not.
        (server.Status, server.Answer) = (200, new byte[Web.LargestAnswerBytes + 1]);
        var oversized = Web.Get(server.Address + "/news?player=7");
        // Waits for the log and not for the request, which shows that the refusal is reported
        // before anyone asks for the result. The message leaves out the query, so "player=7" must
        // not appear in it.
        game.WaitForNetwork(() => game.LogLines.Any(entry => entry.Line.Contains("refused")));
        Finish(oversized);
        // Two more steps give a second warning time to appear, which Assert.Single would then
        // catch.
        game.Step(2);
        Assert.Equal($"The answer of {server.Address}/news was refused: it is larger than the 8 MiB that an answer may take.",
            oversized.Error);
        Assert.Equal((LogLevel.Warning, oversized.Error), Assert.Single(game.LogLines, entry => entry.Line.Contains("refused")));
        Assert.Empty(oversized.Body);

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
        // No Finish here: a "game:" address is answered from Resources before the call returns,
        // with the registered object itself.
        Assert.Same(Pictures.Logo, Web.GetPicture("game:Pictures/logo").Picture);
        Assert.NotNull(Web.GetPicture("game:Pictures/none").Error);
    }

    /// <summary>
    /// The sides are tested at the limit and one above it, in width and height separately. A
    /// refused size must also leave a warning that names it.
    /// </summary>
    [Theory]
    [InlineData(20_000, 20_000, false)]
    [InlineData(Web.LargestPictureSide + 1, 8, false)]
    [InlineData(8, Web.LargestPictureSide + 1, false)]
    [InlineData(Web.LargestPictureSide, Web.LargestPictureSide, true)]
    public void APictureIsDecodedOnlyIfItDeclaresASizeThatTheGameCanShow(int width, int height, bool shown)
    {
        server.Answer = BlackPng(width, height);
        var picture = Finish(Web.GetPicture(server.Address)).Picture;
        Assert.Equal(shown ? new Vector2(width, height) : null, picture?.Size);
        Assert.Equal(!shown, game.LogLines.Any(entry => entry.Level == LogLevel.Warning && entry.Line.Contains($"{width} by {height}")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/cmd/sync")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void OnlyHttpAddressesAreAskedOrOpened(string address)
    {
        var opened = new List<Uri>();
        // Records the addresses in place of opening them, so the final list proves that just the
        // server's own address got through.
        Links.Opener = opened.Add;

        Assert.NotNull(Web.Get(address).Error);
        Assert.False(Links.Open(address));
        Assert.True(Links.Open(server.Address));
        Assert.Equal([new Uri(server.Address)], opened);
    }

    /// <summary>A real PNG of one bit a pixel: 20,000 pixels square take 50 KB, and far more once decoded.</summary>
    static byte[] BlackPng(int width, int height)
    {
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // One bit a pixel; the bytes left at zero mean greyscale, deflate, standard filtering and
        // no interlacing.
        header[8] = 1;
        Chunk("IHDR", header);
        var pixels = new MemoryStream();
        // The stream must be closed before the pixels are read, because closing it writes the end
        // of the compressed data.
        using (var packed = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            // A filter byte, then the pixels rounded up to whole bytes: 20,000 pixels take 1 +
            // 2,500 bytes.
            var row = new byte[1 + (width + 7) / 8];
            for (int y = 0; y < height; y++)
                packed.Write(row);
        }
        Chunk("IDAT", pixels.ToArray());
        Chunk("IEND", []);
        return file.ToArray();

        // The length counts the data alone, while the checksum covers the type and the data.
        void Chunk(string type, byte[] data)
        {
            byte[] typed = [.. type.Select(letter => (byte)letter), .. data];
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            file.Write(number);
            file.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
            file.Write(number);
        }

        // The CRC-32 that PNG requires, bit by bit: 0 - (crc & 1) is all ones when the low bit is
        // set and zero otherwise, so the polynomial is applied only for a set bit.
        static uint Crc(byte[] bytes)
        {
            uint crc = uint.MaxValue;
            foreach (byte value in bytes)
            {
                crc ^= value;
                for (int bit = 0; bit < 8; bit++)
                    crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
            }
            return ~crc;
        }
    }

    WebRequest Finish(WebRequest request)
    {
        game.WaitForNetwork(() => request.IsDone);
        return request;
    }
}
