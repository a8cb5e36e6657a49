/*
 * Compares the shipped language tables with English and the English keys with the source code.
 * TextFile.Read turns a table into entries and a list of faults. The tests add their own findings
 * and fail once at the end with all of them, so one run shows everything there is to mend. A
 * further test feeds the helpers bad samples, to prove that they notice what they should.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Musterfield.Tests;

/// <summary>The shipped texts: every language has every key, each key is used, and each text can be filled.</summary>
public partial class TextFilesTests
{
    /// <summary>The keys that the game puts together as it runs, each as the game makes it.</summary>
    static readonly HashSet<string> BuiltKeys =
    [
        .. from type in (UNIT_TYPE[])[UNIT_TYPE.UNIT_MELEE, UNIT_TYPE.UNIT_RANGE]
        from grade in Enumerable.Range(0, Unit_Code.GRADE_TOTAL)
        select Unit_Code.Name_Key(type, grade),
        // The shop's three offers of gold.
        .. Enumerable.Range(0, 3).Select(offer => $"KEY_SHOP_GOLD_{offer}"),
    ];

    /// <summary>Texts written ahead of the screens that will show them. A key leaves this list once it is used.</summary>
    static readonly HashSet<string> Awaited = [];

    /// <summary>
    /// The source folder is looked for beside the shipped assets, so these tests need the
    /// repository's layout.
    /// </summary>
    static readonly string Root = Path.GetDirectoryName(AssetFolder.Shipped.Root)!;

    /// <summary>
    /// One case for each locale the game offers, so a language added there is checked without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Game_Language.Locales.Select(locale => locale.Code)];

    [Theory, MemberData(nameof(Languages))]
    public void A_language_has_the_keys_and_placeholders_of_English(string code)
    {
        var english = Texts("en");
        var texts = Texts(code);
        string file = $"texts/{code}.tsv";
        var faults = new List<string>();

        faults.AddRange(texts.Faults);
        foreach (var key in english.Keys.Except(texts.Keys))
            faults.Add($"{file}: {key} is missing");
        foreach (var key in texts.Keys.Except(english.Keys))
            faults.Add($"{file}: {key} is not in English");
        // Only keys that English has too can be compared. The others are already reported above,
        // and looking them up would throw.
        foreach (var (key, text) in texts.Entries.Where(entry => english.Texts.ContainsKey(entry.Key)))
        {
            // The order of placeholders may differ between languages, but their set and number may
            // not.
            string wanted = Placeholders(english.Texts[key]);
            if (Placeholders(text) != wanted)
                faults.Add(
                    $"{file}: {key} has the placeholders \"{Placeholders(text)}\" where English has \"{wanted}\""
                );
            if (!Formats(text))
                faults.Add($"{file}: {key} has a brace that is no placeholder");
            // Only Thai needs this check, as it must carry its own marks for where a line can
            // break.
            if (code == "th" && LongThai().Match(text) is { Success: true } run)
                faults.Add($"{file}: {key} has no zero-width space in \"{run.Value}\"");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_key_is_used_and_every_key_used_has_a_text()
    {
        var keys = Texts("en").Keys.ToHashSet();
        // Finds only whole quoted keys. One built by interpolation, such as the gold offers, has a
        // brace before the closing quote and does not match, so it has to be listed in BuiltKeys.
        var written = SourceFiles()
            .SelectMany(source => QuotedKey().Matches(File.ReadAllText(source)).Select(match => match.Groups[1].Value))
            .ToHashSet();

        // Looks in both directions: keys with a text that nobody uses, and keys in use that have
        // no text. Awaited excuses a key from the first check, but only if its text exists.
        var faults = keys.Except(written)
            .Except(BuiltKeys)
            .Except(Awaited)
            .Select(key => $"texts/en.tsv: {key} is used nowhere in src")
            .Concat(written.Union(BuiltKeys).Except(keys).Select(key => $"texts/en.tsv: {key} is used but has no text"))
            .Concat(Awaited.Except(keys).Select(key => $"{key} is awaited but has no text"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_check_finds_each_kind_of_fault()
    {
        var texts = TextFile.Read("xx", "# Toasts\nKEY_A\tStage {0}\nKEY_A\tAgain\nKEY_B\t\nKEY_C Stage\n");

        Assert.Equal(["KEY_A"], texts.Keys);
        Assert.Equal(
            [
                "texts/xx.tsv line 3: KEY_A is there twice",
                "texts/xx.tsv line 4: KEY_B has no text",
                "texts/xx.tsv line 5: \"KEY_C Stage\" has no tab",
            ],
            texts.Faults
        );
        // The swapped "{1} of {0}" comes out as {0}{1}, and an unclosed brace counts as a text
        // that cannot be filled.
        Assert.Equal(("{0}", "{0}{1}", false), (Placeholders("Stage {0}"), Placeholders("{1} of {0}"), Formats("{0")));
        // The same sentence twice: unbroken it is too long a run, and with zero-width spaces no
        // stretch reaches 19 characters.
        Assert.Matches(LongThai(), "การอัปเกรดจะเปิดที่ด่านนี้");
        Assert.DoesNotMatch(LongThai(), "การ\u200Bอัปเกรด\u200Bจะ\u200Bเปิด\u200Bที่\u200Bด่าน\u200Bนี้");
    }

    static TextFile Texts(string code) =>
        TextFile.Read(code, File.ReadAllText(Path.Join(AssetFolder.Shipped.Root, "texts", $"{code}.tsv")));

    static IEnumerable<string> SourceFiles() =>
        Directory.EnumerateFiles(Path.Join(Root, "src"), "*.cs", SearchOption.AllDirectories);

    /// <summary>The indices in braces, in order, so that a pattern's placeholders compare as one string.</summary>
    static string Placeholders(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Ten arguments cover the indices 0 to 9. A stray brace or a higher index makes Format throw,
    /// and that is the answer.
    /// </summary>
    static bool Formats(string text)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"""(KEY_[A-Z0-9_]+)""")]
    private static partial Regex QuotedKey();

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    // Thai has no spaces between its words: a stretch longer than its longest words, with no zero-width space in it,
    // cannot wrap.
    [GeneratedRegex(@"[\u0E00-\u0E7F]{19,}")]
    private static partial Regex LongThai();

    /// <summary>
    /// Entries keep the order of the file and hold only lines without a fault.
    /// </summary>
    sealed record TextFile(List<(string Key, string Text)> Entries, List<string> Faults)
    {
        /// <summary>
        /// A key whose line had a fault is not among these, so an empty text in another language is
        /// reported as missing as well.
        /// </summary>
        public IEnumerable<string> Keys => Entries.Select(entry => entry.Key);

        /// <summary>
        /// Builds a new dictionary on each call. Keys cannot collide, because Read refuses the
        /// second of a pair.
        /// </summary>
        public Dictionary<string, string> Texts => Entries.ToDictionary(entry => entry.Key, entry => entry.Text);

        public static TextFile Read(string code, string file)
        {
            var entries = new List<(string, string)>();
            // Kept apart from the entries so that a key with an empty text is remembered too, and
            // its repetition is reported.
            var seen = new HashSet<string>();
            var faults = new List<string>();
            string[] lines = file.Split('\n');
            for (int i = 0; i < lines.Length; i++)
            {
                // Removes the carriage return left by Windows line ends, which would otherwise
                // become part of the text.
                string line = lines[i].TrimEnd('\r');
                string where = $"texts/{code}.tsv line {i + 1}";
                if (line.Length == 0 || line.StartsWith('#'))
                    continue;
                // Splitting into at most two parts leaves further tabs in the text, and a line
                // without a tab gives one part and fails the pattern. The checks form one chain,
                // so a line gets at most one fault.
                if (line.Split('\t', 2) is not [var key, var text])
                    faults.Add($"{where}: \"{line}\" has no tab");
                else if (!seen.Add(key))
                    faults.Add($"{where}: {key} is there twice");
                else if (text.Trim().Length == 0)
                    faults.Add($"{where}: {key} has no text");
                else
                    entries.Add((key, text));
            }
            return new TextFile(entries, faults);
        }
    }
}
