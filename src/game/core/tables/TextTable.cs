using System.Globalization;

namespace Musterfield.Game;

/// <summary>
/// A tab-separated table with a header line. Tables ship with the game, so any fault in one is fatal; the
/// message names the table, the line and the column, both counted from 1.
/// </summary>
public sealed class TextTable
{
    readonly string _name;
    readonly string[] _header;

    /// <param name="spareColumn">The last column holds notes, and is not read.</param>
    public TextTable(string name, string text, bool spareColumn)
    {
        _name = name;
        string[] lines = (text.EndsWith('\n') ? text[..^1] : text).Split('\n');
        _header = lines[0].Split('\t');
        Columns = _header.Length - (spareColumn ? 1 : 0);
        Rows = [.. lines.Skip(1).Select((line, index) => new Row(this, index + 2, line.Split('\t')))];
    }

    public int Columns { get; }

    /// <summary>The lines below the header.</summary>
    public IReadOnlyList<Row> Rows { get; }

    public static TextTable Load(IAssetSource assets, string path, bool spareColumn = true) =>
        new(path, assets.RequireText(path), spareColumn);

    public void RequireRows(int atLeast)
    {
        if (Rows.Count < atLeast)
            throw Fault(Rows.Count + 2, 0, $"the table ends here, but needs {atLeast} rows below its header");
    }

    FatalException Fault(int line, int column, string problem)
    {
        string title = column < Columns ? $" ({_header[column].Trim()})" : "";
        return new FatalException($"Table \"{_name}\", line {line}, column {column + 1}{title}: {problem}.");
    }

    /// <summary>One line. A column is named by its index, or by a member of the table's own enumeration.</summary>
    public sealed class Row
    {
        readonly TextTable _table;
        readonly int _line;
        readonly string[] _cells;

        internal Row(TextTable table, int line, string[] cells)
        {
            (_table, _line, _cells) = (table, line, cells);
            if (cells.Length < table.Columns)
                throw table.Fault(line, cells.Length, "the line ends before this column");
        }

        public string Text(int column) =>
            column < _table.Columns ? _cells[column] : throw _table.Fault(1, column, "the header lacks this column");

        public int Int(int column) =>
            int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
                ? number
                : throw _table.Fault(_line, column, $"\"{Text(column)}\" is not a 32-bit whole number");

        public string Text(Enum column) => Text(Convert.ToInt32(column));

        public int Int(Enum column) => Int(Convert.ToInt32(column));

        public float Hundredths(Enum column) => Int(column) * 0.01f;

        /// <summary>A number that must be one of an enumeration's values.</summary>
        public T Choice<T>(Enum column)
            where T : struct, Enum =>
            Enum.ToObject(typeof(T), Int(column)) is T choice && Enum.IsDefined(choice)
                ? choice
                : throw Fault(column, $"{Int(column)} is no {typeof(T).Name}");

        /// <summary>For a cell that parses, but that the table's reader cannot accept.</summary>
        public FatalException Fault(Enum column, string problem) =>
            _table.Fault(_line, Convert.ToInt32(column), problem);
    }
}
