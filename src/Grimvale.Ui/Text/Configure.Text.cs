/*
 * Converts between the sectioned text and the lists in m_configure. Load first reduces the text to
 * a queue of content lines with their comments, then takes them one by one: a header changes the
 * current section, and a keyed line goes to LoadValue, which may take more lines from the same
 * queue. Save walks the sections and values in stored order. Load adds to what is already held,
 * and the Add methods refuse duplicates, so the first value of a key wins.
 */
using System.Text;

namespace Grimvale.Ui;

public partial class Configure
{
    /// <summary>Merges a text into the content. False when a row of a multi-line array is malformed; loading stops there.</summary>
    public bool Load(string data)
    {
        var lines = ContentLines(data);
        var section = "";
        while (lines.TryDequeue(out var line))
        {
            if (line.Text is ['[', _, .., ']'])
            {
                section = line.Text[1..^1];
                // A repeated header is refused here, but its values still join the existing
                // section.
                AddSection(section, line.Above, line.After);
            }
            else if (line.Text.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                // Only the first = splits, so a = b=c gives the value b=c; a line without one is
                // skipped.
                if (!LoadValue(section, key, line with { Text = value }, lines))
                    return false;
            }
        }

        return true;
    }

    public string Save()
    {
        var text = new StringBuilder();
        foreach (var section in m_configure)
        {
            AppendLine(text, new Line($"[{section.section}]", section.comment1, section.comment2));
            foreach (var value in section.values)
                AppendValue(text, value);
            text.Append("\n\n");
        }

        return text.ToString();
    }

    private static Queue<Line> ContentLines(string data)
    {
        var lines = new Queue<Line>();
        var pending = "";
        foreach (var line in data.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split('#', 2);
            var (text, comment) = (parts[0].Trim(), parts.Length > 1 ? parts[1] : "");
            if (text.Length > 0)
            {
                lines.Enqueue(new Line(text, pending.Trim(), comment.Trim()));
                pending = "";
            }
            else if (comment.Length > 0)
            {
                // A later comment line replaces an earlier one, so only the nearest above a
                // content line is kept.
                pending = comment;
            }
        }

        return lines;
    }

    private static bool IsBracketed(string text) => text is ['(', _, .., ')'];

    private static string Bracketed(List<string> elements) => $"({string.Join(' ', elements)})";

    private static void AppendValue(StringBuilder text, Value value)
    {
        var content = value.type switch
        {
            ValueType.Single => value.val_single,
            ValueType.Array => Bracketed(value.val_array),
            _ => "(",
        };
        AppendLine(text, new Line($"{value.key} = {content}", value.comment1, value.comment2));
        if (value.type != ValueType.Array2)
            return;

        foreach (var row in value.val_array2)
            text.Append('\t').Append(Bracketed(row)).Append('\n');
        text.Append(")\n");
    }

    private static void AppendLine(StringBuilder text, Line line)
    {
        if (line.Above.Length > 0)
            text.Append('#').Append(line.Above).Append('\n');
        text.Append(line.Text);
        if (line.After.Length > 1)
            text.Append("\t#").Append(line.After);
        text.Append('\n');
    }

    /// <summary>
    /// The text picks the form: (a b) is an array, a lone ( opens an array of arrays, and other
    /// texts are single values.
    /// </summary>
    private bool LoadValue(string section, string key, Line value, Queue<Line> following)
    {
        if (IsBracketed(value.Text))
        {
            AddValueArray(section, key, value.Text[1..^1], value.Above, value.After);
        }
        else if (value.Text != "(")
        {
            AddValueSingle(section, key, value.Text, value.Above, value.After);
        }
        else
        {
            var rows = new List<string>();
            // Rows leave the shared queue here, so Load does not take them for keyed lines. The
            // index is valid because ContentLines queues no empty text, and the end of the text
            // closes the array just as a bracket does.
            while (following.TryDequeue(out var row) && row.Text[0] != ')')
            {
                if (!IsBracketed(row.Text))
                    return false;
                rows.Add(row.Text[1..^1]);
            }

            AddValueArray2(section, key, rows, value.Above, value.After);
        }

        return true;
    }

    private readonly record struct Line(string Text, string Above, string After);
}
