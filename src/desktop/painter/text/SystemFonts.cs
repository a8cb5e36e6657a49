using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Finds the system's face for each character.</summary>
public sealed class SystemFonts : IDisposable
{
    // Each script's families for Linux, Windows and macOS; the first that is installed is used.
    static readonly string[] Latin = ["Lato", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "Arial"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"];

    static readonly HashSet<string> Installed = [.. SKFontManager.Default.FontFamilies];

    readonly Dictionary<(string Family, TextWeight Weight), FontFace> _faces = [];
    readonly Dictionary<(int CodePoint, TextWeight Weight, string Locale), FontFace?> _choices = [];

    /// <summary>The face of Latin letters and digits, which also sets the height of a line.</summary>
    public FontFace Main(TextWeight weight) =>
        FirstInstalled(Latin, weight) ?? Open(SKTypeface.Default.FamilyName, weight);

    /// <summary>Null when no face of the system has the character.</summary>
    public FontFace? For(int codePoint, TextWeight weight, string locale) =>
        _choices.TryGetValue((codePoint, weight, locale), out var face)
            ? face
            : _choices[(codePoint, weight, locale)] = Choose(codePoint, weight, locale);

    public void Dispose()
    {
        foreach (var face in _faces.Values)
            face.Dispose();
    }

    FontFace? Choose(int codePoint, TextWeight weight, string locale)
    {
        // The same ideograph is written differently in each of these languages, so the locale's own comes first.
        string[] ideographs = locale switch
        {
            "ja" => Japanese,
            "ko" => Korean,
            "zh-TW" => Traditional,
            _ => Simplified,
        };
        foreach (string[] script in (string[][])[Latin, Thai, ideographs, Simplified, Japanese, Korean, Traditional])
            if (FirstInstalled(script, weight) is { } face && face.Has(codePoint))
                return face;

        var other = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [locale], codePoint);
        return other != null && Open(other.FamilyName, weight) is var last && last.Has(codePoint) ? last : null;
    }

    FontFace? FirstInstalled(string[] families, TextWeight weight) =>
        Array.Find(families, Installed.Contains) is { } family ? Open(family, weight) : null;

    FontFace Open(string family, TextWeight weight)
    {
        if (_faces.TryGetValue((family, weight), out var face))
            return face;

        // Matching within the family's own styles never gives a face that is only thickened by the system.
        var heaviness = weight == TextWeight.Heavy ? SKFontStyleWeight.Black : SKFontStyleWeight.Bold;
        using var style = new SKFontStyle(heaviness, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        using var styles = SKFontManager.Default.GetFontStyles(family);
        var typeface =
            styles.CreateTypeface(style) ?? throw new FatalException("Musterfield found no font on this system.");
        return _faces[(family, weight)] = new FontFace(typeface);
    }
}
