using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>Shared helpers of the framework: formatting, class lookup, numbers and vectors.</summary>
public static partial class Extensions
{
    // Generated at build time: nothing is compiled at run time, and nothing is made until a text is formatted.
    [GeneratedRegex(@"{\d{1,}}", RegexOptions.CultureInvariant)]
    private static partial Regex Placeholder();

    /// <summary>
    /// Fills numbered placeholders ("{0}", "{1}", …) with the arguments' texts, and never throws. When the count
    /// of placeholder occurrences differs from the count of arguments the text comes back unchanged, so a
    /// translated pattern must hold exactly as many placeholders as values. A placeholder whose index has no
    /// argument (or is too large for an integer) stays in the text. Arguments are substituted in index order,
    /// so an argument's own "{1}" is filled again by the step for index 1.
    /// </summary>
    public static string SafeStringFormat(this string? text, params object?[]? args)
    {
        if (text is null)
        {
            CustomDebug.LogError("Text cannot be null!");
            return "";
        }

        args ??= Array.Empty<object?>();
        MatchCollection matches = Placeholder().Matches(text);
        if (matches.Count != args.Length)
        {
            CustomDebug.LogError("Args count not equal string params count! String: <b>'" + text + "'</b>");
            return text;
        }

        string result = text;
        foreach (Match match in matches)
        {
            string digits = match.Value[1..^1];
            if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= args.Length)
            {
                CustomDebug.LogErrorFormat("There is no index {0} among the string params args!", digits);
                continue;
            }

            result = result.Replace("{" + index + "}", args[index]?.ToString() ?? "", StringComparison.Ordinal);
        }

        return result;
    }

    /// <summary>Plain composite formatting in the current culture; an index without argument throws <see cref="FormatException"/>.</summary>
    public static string Format(string format, params object?[] args) => string.Format(CultureInfo.CurrentCulture, format, args);

    /// <summary>"[a, b, c]"; "[]" for an empty collection; a missing element gives an empty text.</summary>
    public static string CollectionToString(this IEnumerable collection)
    {
        var text = new StringBuilder("[");
        bool any = false;
        foreach (object? element in collection)
        {
            text.Append(element?.ToString() ?? "").Append(", ");
            any = true;
        }

        if (any)
            text.Length -= 2;
        return text.Append(']').ToString();
    }

    /// <summary>Puts the text into the system copy buffer.</summary>
    public static void CopyToClipboard(this string str) => DeviceServices.Clipboard.SetText(str ?? "");
}
