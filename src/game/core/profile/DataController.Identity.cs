using System.Globalization;
using System.Text;

namespace Nearpass.Game;

public sealed partial class DataController
{
    public static readonly Signal playerNameChanged = new();
    public static readonly Signal playerAvatarChanged = new();

    /// <summary>Made at its first use, and again after a reset.</summary>
    public static string deviceUniqueIdentifier
    {
        get
        {
            if (Saved.deviceUniqueIdentifier.Value.Length == 0)
                Saved.deviceUniqueIdentifier.Value = Utilities.md5($"DUID{Dice.Looks.Range(100, 1_000_000)}");
            return Saved.deviceUniqueIdentifier.Value;
        }
    }

    /// <summary>
    /// Empty until the player has given one. It is one line of what draws as text: no control or format characters, and no line or
    /// paragraph breaks. A longer one than typing allows comes from an edited profile, and is cut.
    /// </summary>
    public string playerName
    {
        get => string.Concat(printable(Saved.name.Value).Take(ProfileEditorController.MaxNameLength));
        set => store(Saved.name, string.Concat(printable(value)), playerNameChanged);
    }

    // A line break or a tab would draw a name on two lines, or out of its place; a mark of direction would turn the text beside it,
    // and an invisible one would draw as a gap.
    static IEnumerable<Rune> printable(string name) => name.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator));

    public string playerAvatar { get => Saved.playerAvatar.Value; set => store(Saved.playerAvatar, value, playerAvatarChanged); }

    public string playerCountry { get => Saved.playerCountry.Value; set => Saved.playerCountry.Value = value; }

    public int user_id { get => Saved.user_id.Value; set => Saved.user_id.Value = value; }

    public string pass { get => Saved.pass.Value; set => Saved.pass.Value = value; }

    public string referrer { get => Saved.referrer.Value; set => Saved.referrer.Value = value; }

    public string pushToken { get => Saved.pushToken.Value; set => Saved.pushToken.Value = value; }

    public int pushID1 { get => Saved.pushID1.Value; set => Saved.pushID1.Value = value; }

    public int pushID2 { get => Saved.pushID2.Value; set => Saved.pushID2.Value = value; }

    public int pushID3 { get => Saved.pushID3.Value; set => Saved.pushID3.Value = value; }

    public int pushID4 { get => Saved.pushID4.Value; set => Saved.pushID4.Value = value; }

    public int pushID5 { get => Saved.pushID5.Value; set => Saved.pushID5.Value = value; }

    public bool rejectedSignIn { get => Saved.rejectedSignIn.Value; set => Saved.rejectedSignIn.Value = value; }

    public bool wasSignedIn { get => Saved.wasSignedIn.Value; set => Saved.wasSignedIn.Value = value; }

    public bool contactsSynced { get => Saved.contactsSynced.Value; set => Saved.contactsSynced.Value = value; }

    public string firstLaunchVersion { get => Saved.firstlaunch_check_version.Value; set => Saved.firstlaunch_check_version.Value = value; }

    static partial class Saved
    {
        public static readonly Stored<string> deviceUniqueIdentifier = Stored.Encoded.Text("deviceUniqueIdentifier");
        public static readonly Stored<string> name = Stored.Encoded.Text("name");
        public static readonly Stored<string> playerAvatar = Stored.Encoded.Text("playerAvatar", "player");
        public static readonly Stored<string> playerCountry = Stored.Encoded.Text("playerCountry");
        public static readonly Stored<int> user_id = Stored.Encoded.Int("user_id");
        public static readonly Stored<string> pass = Stored.Encoded.Text("pass");
        public static readonly Stored<string> referrer = Stored.Encoded.Text("referrer");
        public static readonly Stored<string> pushToken = Stored.Encoded.Text("pushToken");
        public static readonly Stored<int> pushID1 = Stored.Encoded.Int("pushID1");
        public static readonly Stored<int> pushID2 = Stored.Encoded.Int("pushID2");
        public static readonly Stored<int> pushID3 = Stored.Encoded.Int("pushID3");
        public static readonly Stored<int> pushID4 = Stored.Encoded.Int("pushID4");
        public static readonly Stored<int> pushID5 = Stored.Encoded.Int("pushID5");
        public static readonly Stored<bool> rejectedSignIn = Stored.Encoded.Bool("rejectedSignIn");
        public static readonly Stored<bool> wasSignedIn = Stored.Encoded.Bool("wasSignedIn");
        public static readonly Stored<bool> contactsSynced = Stored.Encoded.Bool("contactsSynced");
        public static readonly Stored<string> firstlaunch_check_version = Stored.Encoded.Text("firstlaunch_check_version");
    }
}
