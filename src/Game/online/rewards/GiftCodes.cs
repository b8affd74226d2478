/*
 * Looks up a typed gift code and hands back the reward listed for it. Find turns away texts of the
 * wrong length, hashes the salt followed by the text, and compares the hex result with the rows of
 * Table in order. Nothing is granted or marked as used by the lookup; that is left to the caller,
 * who gets the reward or null.
 */
using System.Security.Cryptography;
using System.Text;

/// <summary>
/// The gift codes the game knows, held only as salted SHA-256 hashes so that the build does not carry them
/// as readable texts. A code is exactly twelve capital letters; a typed text matches a code when its hash does.
/// </summary>
public static class GiftCodes
{
    /// <summary>
    /// Find rejects other lengths before hashing, so a row made from a shorter or longer code could
    /// never match.
    /// </summary>
    public const int Length = 12;
    /// <summary>
    /// Part of the input of each hash in Table: changing one character here means recomputing every
    /// row, or no code matches any more.
    /// </summary>
    private const string Salt = "kirv.vellimo:gift:";

    /// <summary>The hero skin whose code also makes it the current hero.</summary>
    public const int WornHero = 67;

    /// <summary>
    /// Each hash must be 64 lower-case hex digits, because Find compares it as plain text with
    /// lower-case output. The Coins, Pumpkins and Wives rows are also given the getter and setter
    /// of a stored status, while Hero and Wife rows take just a number. A new row needs a matching
    /// pair where its kind asks for one.
    /// </summary>
    private static readonly (string Hash, GiftReward Reward)[] Table =
    [
        ("79ad6c4636a9c6cfb179cf7f81fb506c01d3657d0626d1437323a79b300672fc", GiftReward.Coins(50000, Data.GetStatusNewYearCode, Data.SetStatusNewYearCode)),
        ("e9dd1c0f1b36b421152acfe98dc879771195d35ed6fd7c20dbc63c8311703d04", GiftReward.Coins(20000, Data.GetStatusNewYear2Code, Data.SetStatusNewYear2Code)),
        ("6dac7235cbda67566c5481e2bfd4c15bb3b880617fb216514df72a2250529d21", GiftReward.Pumpkins(50, Data.GetStatusOneShotCode3, Data.SetStatusOneShotCode3)),
        ("bafe2a4fb2293d51c63fb68a5147c3b084dfc7d97170f88ec7d4ed5345ee9d82", GiftReward.Wives("HALLOWEEN", [1, 2, 3], Data.GetStatusCodeHalloween, Data.SetStatusCodeHalloween)),
        ("77b227574bcdfda42d890cbeab65882fa95708fcd25878aa13c17b969614ce20", GiftReward.Wives("XMAS", [4, 5, 6], Data.GetStatusCodeXmas, Data.SetStatusCodeXmas)),
        ("ce77bf476a350ef60cbf823567c2822913f627b2fa022161be06cfbba7415de0", GiftReward.Hero(33)),
        ("d621c63e4a3459dd1f05433c704f60c3ed563f0135e637039f258377e0e84457", GiftReward.Hero(35)),
        ("be779204a2c8addb7acec60e400d8ceb8782569e8b7fe010e957de133f0b8f49", GiftReward.Hero(37)),
        ("2b3611bc57817ec89167e12a21edeee35c8f174a50149370a0bf2169f0bd5a51", GiftReward.Hero(44)),
        ("24703777f96b9c675ff051b4cf6c33d2a52d3d67130893b88397e5e860117d36", GiftReward.Hero(45)),
        ("4002f8a80d89f40b92f18a8d758d25c5983d81c1b27720f42808f895d71dc6dd", GiftReward.Hero(46)),
        ("2c7c9a3917c0a5f93a3682b036f06bb1b7823857054f2be914a62907ef254546", GiftReward.Hero(50)),
        ("57febc15f6cdf938e86ac81d2c5663916d0f342baeaca04cfab8cd3f7e3e1ef0", GiftReward.Hero(55)),
        ("036c08ab01ba020839082e2cd836e71c9c71fdaefe6b56097bee8cae66a433f4", GiftReward.Hero(67)),
        ("9b3475613d062ed6ef6ac0d00f14d88e983daeb9544776513a4053ca0ec37c27", GiftReward.Wife(7)),
        ("bc7ab25545e22e30e05088e7b6f7e565ca7c04d7d33229dfdedff0ee5c869b80", GiftReward.Wife(8)),
        ("27e0fcf823ee285a7071bbc60be60ca4cd57c33f36426aac9b6facb00b3e4561", GiftReward.Wife(9)),
        ("fd579044bf3c2138df7d4a0c819c65676cc9794c733604db15b0e47f1dc83882", GiftReward.Wife(10)),
        ("ea02b76618122bfc116cbd6dae86e822448971dce1c1225dd1b1c948c5b091c5", GiftReward.Wife(14)),
        ("6f601bd673e856440a736bca0f7144cdfefb28cd5304e99316031983dc243b05", GiftReward.Wife(17)),
        ("ac80f0d5cb30a77e413c666725276fa4a976f7eeadd5d47603aaf71a7994bfc5", GiftReward.Wife(20)),
        ("e770418011669ba3592c2f26463097b70977d4ce5d708c64bccae2949567aabc", GiftReward.Wife(21)),
        ("f508d9df31be9aeea3fde4021916bfc9696923ce30c7757b85f854eeaffbcf1c", GiftReward.Wife(22)),
    ];

    /// <summary>The reward of <paramref name="text"/>, or null when it matches no code.</summary>
    public static GiftReward? Find(string text)
    {
        // The text must not be null. It is neither trimmed nor upper-cased, so twelve letters with
        // a trailing space count as 13 and give null.
        if (text.Length != Length) return null;
        // The salt goes in front and the whole is encoded as UTF-8; new rows must be hashed the
        // same way, in that order.
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Salt + text)));
        // The first equal hash wins, so a repeated hash further down would never be reached.
        foreach ((string h, GiftReward reward) in Table)
            if (h == hash) return reward;
        return null;
    }
}
