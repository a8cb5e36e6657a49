/*
 * Checks how TextLayout breaks, evens out and shrinks text in a box, and which font face each
 * character gets. Most tests go through Fit, which uses the start-aligned Style; those for centred
 * text build the layout themselves, because centring changes where lines end. Expected lines are
 * written as one string with '|' at each line end, and the chosen size is compared with Size.
 */
using System.Text;
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class TextLayoutTests : IDisposable
{
    const float Size = 20;

    static readonly TextStyle Style = new(Size, Color.White, TextWeight.Heavy) { Across = TextAlign.Start };

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each case opens its
    /// own fonts and Dispose releases them.
    /// </summary>
    readonly SystemFonts _fonts = new();

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// At width 85 four full-width characters of size 20 fit, 4 × 20 = 80. "合成两个" fills the first
    /// line, but a full stop may not begin a line, so in the next row 个 moves down with it.
    /// </summary>
    [Theory]
    [InlineData("en", 110, "Merge two units", "Merge two|units")]
    [InlineData("en", 300, "One\n\nTwo", "One||Two")]
    [InlineData("fr", 106, "Vous gagnez !", "Vous|gagnez !")]
    [InlineData("fr", 84, "Voici « Oui »", "Voici|« Oui »")]
    [InlineData("ko", 105, "유닛을 합치세요", "유닛을|합치세요")]
    [InlineData("th", 90, "รวม\u200Bยูนิต\u200Bเหมือน", "รวม\u200Bยูนิต|เหมือน")]
    [InlineData("zh-CN", 85, "合成两个单位", "合成两个|单位")]
    [InlineData("zh-CN", 85, "合成两个。单位", "合成两|个。单位")]
    [InlineData("ja", 85, "合成は「剣」", "合成は|「剣」")]
    [InlineData("ja", 85, "金貨は1500枚", "金貨は|1500枚")]
    public void LinesEndOnlyWhereTheScriptAllows(string locale, float width, string text, string lines)
    {
        var layout = Fit(text, width, 200, locale);

        Assert.Equal(lines, string.Join('|', layout.Lines));
        // The box is 200 high, so wrapping alone must be enough and the size may not change at
        // all.
        Assert.Equal(Size, layout.Size);
    }

    /// <summary>
    /// A zero-width space marks a phrase end: "仲間に" ends its line there, while the same text
    /// without the mark is split 4 and 3. "ステージ" needs 80: at width 70 it shrinks to about 70 / 80
    /// = 0.875 and stays whole, but at 62 it would need 0.775, so it is split at full size instead.
    /// </summary>
    [Theory]
    [InlineData(305, 48, "見事な戦いでした、司令官！この部隊", "見事な戦いでした、|司令官！この部隊")]
    [InlineData(205, 48, "兵士にドラッグして合成", "兵士にドラッグして|合成")]
    [InlineData(105, 48, "仲間に\u200Bなりたい", "仲間に|なりたい")]
    [InlineData(105, 48, "仲間になりたい", "仲間にな|りたい")]
    [InlineData(105, 48, "仲間に\u200Bなりたがってる", "仲間に\u200Bなり|たがってる")]
    [InlineData(70, 48, "ステージ", "ステージ", 0.8, 0.9)]
    [InlineData(62, 48, "ステージ", "ステー|ジ")]
    public void CentredJapaneseEndsItsLinesBetweenPhrasesWhileTheyFit(
        float width,
        float height,
        string text,
        string lines,
        double least = 1,
        double most = 1
    )
    {
        var centred = Style with { Across = TextAlign.Middle };
        var layout = new TextLayout(text, centred, new Vector2(width, height), "ja", _fonts);

        Assert.Equal(lines, string.Join('|', layout.Lines));
        Assert.InRange(layout.Size / Size, least, most);
    }

    /// <summary>
    /// "Merge two units" wraps at full size in a width of 110 when there is height for it. Here a
    /// height of 24 has room for one line only, so the text must shrink until it fits on that line.
    /// A long word with no place to break shrinks even though there is height to spare.
    /// </summary>
    [Theory]
    [InlineData("Battle", 200, 23, 1, 1, 1)]
    [InlineData("Battle", 200, 11, 1, 0.49, 0.51)]
    [InlineData("Einheitenverschmelzung", 120, 200, 1, 0.45, 0.6)]
    [InlineData("Merge two units", 110, 24, 1, 0.65, 0.8)]
    [InlineData("Merge two units of the same grade", 130, 46, 2, 0.7, 0.9)]
    public void TextShrinksOnlyWhenWrappingIsNotEnough(
        string text,
        float width,
        float height,
        int lines,
        double least,
        double most
    )
    {
        var layout = Fit(text, width, height);

        Assert.Equal(lines, layout.Lines.Count());
        Assert.InRange(layout.Size / Size, least, most);
    }

    [Fact]
    public void CentredLinesAreEvenedOut()
    {
        var centred = Style with { Across = TextAlign.Middle };
        var layout = new TextLayout("one two one two one two", centred, new Vector2(210, 99), "en", _fonts);

        // Each line gets three words, 11 characters against 11, rather than a full first line and
        // a short rest.
        Assert.Equal(["one two one", "two one two"], layout.Lines);
    }

    /// <summary>
    /// 直 is one code point that is drawn differently by region, so only the locale can choose
    /// between the faces.
    /// </summary>
    [Theory]
    [InlineData("vi", "Hợp nhất đơn vị", "Lato")]
    [InlineData("ja", "Lv直", "Lato,Noto Sans CJK JP")]
    [InlineData("zh-CN", "直", "Noto Sans CJK SC")]
    [InlineData("zh-TW", "直", "Noto Sans CJK TC")]
    [InlineData("ko", "유닛2", "Noto Sans CJK KR,Lato")]
    [InlineData("en", "น้ำ한", "Noto Sans Thai,Noto Sans CJK SC")]
    public void EachCharacterComesFromTheFaceThatSuitsTheLanguage(string locale, string text, string families)
    {
        var layout = Fit(text, 400, 40, locale);
        var glyphs = layout.Glyphs().Select(placed => placed.Glyph).ToList();

        Assert.Equal(families, string.Join(',', glyphs.Select(glyph => glyph.Face.Family).Distinct()));
        // Glyph 0 is the one a font shows for a character it lacks.
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        Assert.Empty(layout.Missing);
    }

    /// <summary>
    /// The code point is for private use. The zero-width space beside it draws nothing and must not
    /// be reported.
    /// </summary>
    [Fact]
    public void ACharacterThatNoFontHasIsReported() =>
        Assert.Equal([new Rune(0x10FFF0)], Fit("a\U0010FFF0\u200Bb", 400, 40).Missing);

    TextLayout Fit(string text, float width, float height, string locale = "en") =>
        new(text, Style, new Vector2(width, height), locale, _fonts);
}
