/*
 * Gathers stateless helpers: timestamps, hashes and gzip, a first guess at graphics level and
 * language, template building, picture loading and the decoding of product ids. They stand alone,
 * except that the timestamp properties go through timestampOf and the text md5 through the byte
 * one. Only the picture loader finishes later, through a callback; the others return their result
 * at once.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Nearpass.Game;

public static class Utilities
{
    /// <summary>A desktop has no tilt sensor, so a new player steers with keys or a pad.</summary>
    public const ControlMode defaultControlMode = ControlMode.JOYSTICK;

    const string KnownLanguages =
        "AF AR EU BY BG CA ZH CS DA NL EN ET FO FI FR DE EL IW HU IS IN IT JA KO LV LT NO PL PT RO RU SH SK SL ES SV TH TR UK VI";

    /// <summary>The scripts, and the regions that imply one: simplified, then traditional.</summary>
    static readonly string[] ChineseScriptMarks = ["Hans", "CN", "SG", "Hant", "TW", "HK", "MO"];

    public enum CODED_SKU_TYPE { COIN, TICKET, CAR, NOAD }

    /// <summary>Seconds since 1970 by the local wall clock.</summary>
    public static int currentTimestamp => timestampOf(Time.Calendar);

    /// <summary>The same by the clock that the player cannot move.</summary>
    public static int realTimeStamp => timestampOf(UnbiasedTime.Instance.Now());

    public static string uniqueID => Guid.NewGuid().ToString("N")[..8];

    /// <summary>A desktop hands out no device id, so the installation's stands in.</summary>
    public static string UUID => DataController.deviceUniqueIdentifier;

    /// <summary>
    /// Fractions are cut off, and a moment past the range sticks at int.MaxValue instead of
    /// wrapping. The subtraction ignores the kind of the DateTime, so local time gives local
    /// seconds.
    /// </summary>
    public static int timestampOf(DateTime moment) => int.CreateSaturating((moment - DateTime.UnixEpoch).TotalSeconds);

    public static string md5(string text) => md5(Encoding.UTF8.GetBytes(text));

    public static string md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static byte[] GZipCompress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The gzip stream must be closed before ToArray, since closing writes the last block and
        // the trailer. A MemoryStream still gives its bytes after that.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>
    /// Input that is not in gzip format throws an InvalidDataException.
    /// </summary>
    public static byte[] GZipDecompress(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        gzip.CopyTo(unpacked, 4096);
        return unpacked.ToArray();
    }

    public static int calculateDeviceQualityLevel()
    {
        var device = DeviceInfo.Current;
        // Eight yes-or-no checks, some nested, so a strong part scores twice. Four processors,
        // shader level 30, 256 MB of graphics memory, 2048 MB of system memory and a width of 1280
        // pass six, which gives level 2.
        bool[] strengths =
        [
            device.ProcessorCount > 3, device.ShaderLevel >= 30, device.ShaderLevel >= 35, device.GraphicsMemoryMegabytes >= 220,
            device.SystemMemoryMegabytes > 512, device.SystemMemoryMegabytes > 1024, Screen.Width >= 1280, Screen.Width >= 1920,
        ];
        return strengths.Count(holds => holds) switch { >= 8 => 3, >= 6 => 2, >= 4 => 1, _ => 0 };
    }

    public static string Get2LetterISOCodeFromSystemLanguage()
    {
        var device = DeviceInfo.Current;
        // Maps the device's code to the spelling in KnownLanguages, which has IW for Hebrew and IN
        // for Indonesian. "pt" becomes PT; "hi" becomes HI, is not listed and ends as EN, as does
        // the empty code.
        string code = device.Language switch
        {
            // Chinese written in either of its two scripts is a language of its own, and has no code here.
            "zh" when device.Region.Split('_', '-').Intersect(ChineseScriptMarks, StringComparer.OrdinalIgnoreCase).Any() => "",
            "be" => "BY",
            "he" => "IW",
            "id" => "IN",
            "nb" or "nn" => "NO",
            "sr" or "hr" or "bs" => "SH",
            var other => other.ToUpperInvariant(),
        };
        return KnownLanguages.Split(' ').Contains(code) ? code : "EN";
    }

    /// <summary>
    /// Null and empty text both give "", which also keeps text[0] from failing.
    /// </summary>
    public static string ucFirst(string? text) => string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public static SceneObject AddChild(SceneObject? parent, Template template)
    {
        var child = template.Build();
        // Under a parent the child starts at its origin, unscaled and in its layer; without one,
        // the template's own values stay.
        if (parent.Exists())
            (child.LocalScale, child.LocalPosition, child.Layer) = (Vector3.One, Vector3.Zero, parent.Layer);
        return Scene.Add(child, parent.Exists() ? parent : null);
    }

    /// <summary>Every failure is a call with null. Nothing is cached.</summary>
    public static void loadImageWithCache(string? address, Behaviour runner, Action<Picture?> loaded)
    {
        runner.Run(load());

        Steps load()
        {
            var request = Web.GetPicture(address ?? "");
            yield return request.Done;
            loaded(request.Picture);
        }
    }

    /// <summary>What a product id such as "coded_noad_coin_500" grants.</summary>
    public static List<CodedSKU> DecodeCodedSkus(string sku)
    {
        var grants = new List<CodedSKU>();
        if (!sku.StartsWith("coded_", StringComparison.Ordinal))
            return grants;
        if (sku.Contains("noad", StringComparison.Ordinal))
            grants.Add(new CodedSKU(CODED_SKU_TYPE.NOAD));
        // For "coded_noad_coin_500", NOAD is already in the list, COIN follows with 500, and no
        // ticket is added.
        addCounted(CODED_SKU_TYPE.COIN, "coin_([0-9]*)");
        addCounted(CODED_SKU_TYPE.TICKET, "ticket_([0-9]*)");
        // The model runs on through lowercase letters, digits and underscores, so the car has to
        // come last: "coded_car_a_coin_5" gives the model "a_coin_5" as well as five coins.
        if (Regex.Match(sku, "car_([a-z0-9_]*)") is { Success: true } car)
            grants.Add(new CodedSKU(CODED_SKU_TYPE.CAR, model: car.Groups[1].Value));
        return grants;

        void addCounted(CODED_SKU_TYPE type, string pattern)
        {
            // A pattern without a match leaves an empty group, and a number too big for int does
            // not parse; both add nothing.
            if (int.TryParse(Regex.Match(sku, pattern).Groups[1].Value, CultureInfo.InvariantCulture, out int count))
                grants.Add(new CodedSKU(type, count));
        }
    }

    public sealed record CodedSKU(CODED_SKU_TYPE SkuType, int count = 0, string? model = null);
}
