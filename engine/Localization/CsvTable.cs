/*
 * Parse walks the text once, with a flag for being inside quotes, and gathers characters into a
 * field, fields into a row and rows into the result. EndRow closes the row at each unquoted line
 * feed and once more after the loop.
 */
using System.Text;

namespace Liftkeeper.Engine;

/// <summary>Reads comma-separated rows: fields may be quoted, with "" for a quote and line breaks inside quotes.</summary>
public static class CsvTable
{
    public static List<string[]> Parse(string text)
    {
        var rows = new List<string[]>();
        var row = new List<string>();
        var field = new StringBuilder();
        bool quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted)
            {
                // Must be tested before the lone quote, which ends quoting: "a""b" yields a"b.
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"')
                {
                    field.Append('"');
                    i++;
                }
                else if (c == '"')
                {
                    quoted = false;
                }
                else
                {
                    field.Append(c);
                }

                continue;
            }

            switch (c)
            {
                case '"':
                    quoted = true;
                    break;
                case ',':
                    row.Add(field.ToString());
                    field.Clear();
                    break;
                // Dropped outside quotes, so CR LF ends a row just once.
                case '\r':
                    break;
                case '\n':
                    EndRow(rows, row, field);
                    break;
                default:
                    field.Append(c);
                    break;
            }
        }

        // Closes a last row that has no line break after it.
        EndRow(rows, row, field);
        return rows;
    }

    private static void EndRow(List<string[]> rows, List<string> row, StringBuilder field)
    {
        row.Add(field.ToString());
        field.Clear();
        // A blank line is one empty field and is skipped, but a lone comma gives two empty fields
        // and is kept.
        if (row.Count > 1 || row[0].Length > 0)
            rows.Add(row.ToArray());
        row.Clear();
    }
}
