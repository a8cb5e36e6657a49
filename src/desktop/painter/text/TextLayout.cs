using System.Text;

namespace Musterfield.Desktop;

/// <summary>A text fitted into a box, in screen units from the box's top left: wrapped first, and then shrunk.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.97f;

    /// <summary>A line is ended early, between clauses, only if that leaves it at least this full.</summary>
    const float FullToClause = 0.6f;

    /// <summary>And between phrases, rather than inside a word, only if that leaves it at least this full.</summary>
    const float FullToPhrase = 0.4f;

    /// <summary>Centred text shrinks to this share of its size rather than break a Chinese or Japanese word.</summary>
    const float ShrunkForWords = 0.8f;

    readonly List<Word> _words;
    readonly TextStyle _style;
    readonly Vector2 _box;
    readonly float _capHeight;
    readonly float _lineStep;
    readonly List<(int From, int Until, float Width)> _lines = [];
    Breaks _breaks;

    public TextLayout(string text, TextStyle style, Vector2 box, string locale, SystemFonts fonts)
    {
        (_style, _box) = (style, box);
        _words = Word.Split(text, style.Weight, locale, fonts, Missing);
        _capHeight = fonts.Main(style.Weight).CapHeight;
        _lineStep = locale is "th" or "vi" ? 1.32f : 1.2f; // Their marks stack above the capitals.

        // Centred lines end between clauses or phrases: the text shrinks a little before it breaks a word, and then
        // ends its lines wherever the script allows before it shrinks further. Lines of a paragraph are filled, as
        // Chinese and Japanese books fill theirs.
        bool centred = style.Across == TextAlign.Middle;
        if (!centred || !Shrink(Breaks.BetweenWords, style.Size * ShrunkForWords))
            Shrink(centred ? Breaks.PreferablyBetweenWords : Breaks.Anywhere, style.Size * TextFit.Smallest);
        if (centred)
            Balance();
    }

    /// <summary>Where a wrapped line may end.</summary>
    enum Breaks
    {
        Anywhere,
        PreferablyBetweenWords,
        BetweenWords,
    }

    /// <summary>The font size at which the text fits.</summary>
    public float Size { get; private set; }

    /// <summary>The characters that no font has.</summary>
    public ISet<Rune> Missing { get; } = new SortedSet<Rune>();

    public IEnumerable<string> Lines =>
        _lines.Select(line =>
            string.Concat(_words[line.From..line.Until].Select(word => word.Text))
                .TrimEnd(' ', LineBreaks.ZeroWidthSpace)
        );

    /// <summary>The width that a line may have, in shares of the font size.</summary>
    float Room => _box.X / Size - 2 * _style.Outline;

    /// <summary>Every glyph with the place of its origin, and the baseline that it belongs to.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 Pen)> Glyphs()
    {
        float baseline = TextFit.Baseline(_style, Size, _capHeight, (_lines.Count - 1) * _lineStep, _box.Y);
        foreach (var (from, until, width) in _lines)
        {
            float pen = TextFit.Left(_style, Size, width, _box.X);
            foreach (var word in _words[from..until])
            {
                foreach (var glyph in word.Glyphs)
                    yield return (glyph, new Vector2(pen, baseline));
                pen += word.Advance * Size;
            }
            baseline += _lineStep * Size;
        }
    }

    /// <summary>Shrinks the text from its largest size until it fits or reaches the smallest, and answers which.</summary>
    bool Shrink(Breaks breaks, float smallest)
    {
        Size = TextFit.LargestLine(_style, _box);
        _breaks = breaks;
        while (
            !Wrap(Room, breaks) && !(breaks == Breaks.PreferablyBetweenWords && Wrap(Room, _breaks = Breaks.Anywhere))
        )
        {
            _breaks = breaks;
            if (Size * ShrinkStep < smallest)
                return false;
            Size *= ShrinkStep;
        }
        return true;
    }

    /// <summary>Fills lines up to a width, and answers whether they fit the box.</summary>
    bool Wrap(float room, Breaks breaks)
    {
        _lines.Clear();
        bool fits = true;
        for (int from = 0, until; from < _words.Count; from = until)
        {
            float pen = 0;
            (int Until, float Width) clause = (0, 0),
                phrase = (0, 0);
            for (until = from + 1; until < _words.Count && !_words[until].StartsParagraph; until++)
            {
                var end = (until, pen + _words[until - 1].Width);
                if (_words[until].Start == LineStart.Clause)
                    clause = end;
                if (_words[until].Start >= LineStart.Phrase)
                    phrase = end;
                float next = pen + _words[until - 1].Advance;
                if (next + _words[until].Width > room)
                    break;
                pen = next;
            }
            float width = pen + _words[until - 1].Width;
            if (breaks != Breaks.Anywhere && until < _words.Count && !_words[until].StartsParagraph)
            {
                var start = _words[until].Start;
                if (start != LineStart.Clause && clause.Width >= room * FullToClause)
                    (until, width) = clause;
                else if (start == LineStart.Inside && phrase.Width >= room * FullToPhrase)
                    (until, width) = phrase;
                else if (start == LineStart.Inside && breaks == Breaks.BetweenWords)
                    return false;
            }
            _lines.Add((from, until, width));
            fits &= width <= room;
        }
        return fits && (_lines.Count == 1 || (TextFit.LineHeight + (_lines.Count - 1) * _lineStep) * Size <= _box.Y);
    }

    /// <summary>
    /// Narrows centred text as far as it needs no more lines and breaks no more words, so that no last word is left on
    /// its own.
    /// </summary>
    void Balance()
    {
        int count = _lines.Count;
        if (_lines.TrueForAll(line => _words[line.From].StartsParagraph))
            return;

        float room = Room;
        int roughness = Roughness();
        while (Wrap(room * ShrinkStep, _breaks) && _lines.Count == count && Roughness() <= roughness)
            room *= ShrinkStep;
        Wrap(room, _breaks);
    }

    /// <summary>How badly the lines end: a break inside a word counts most, one between the words of a clause less.</summary>
    int Roughness() =>
        _lines.Sum(line =>
            line.Until == _words.Count ? 0
            : _words[line.Until].Start == LineStart.Inside ? 3
            : _words[line.Until].Start == LineStart.Phrase ? 1
            : 0
        );
}
