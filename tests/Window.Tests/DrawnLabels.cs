using System.Numerics;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// One label as drawn on a frame: its text, the box its lines fill on screen in draw space (origin top left), the
/// panel or disc it was drawn on (the last filled shape under its middle), if any, and whether it has an outline
/// (drawn as offset copies under it), which lets it stand over pictures by design.
/// </summary>
public sealed record DrawnLabel(string Text, Rect Bounds, bool Clipped, Rect? Backing, bool Outlined = false);

/// <summary>
/// The labels of one recorded frame and the faults a player would see in them: labels off the screen, labels on top
/// of each other, labels that spill over the edge of the panel they stand on, and interface texts that do not fit
/// their boxes. A label wholly covered by an opaque box drawn after it is hidden and not counted.
/// </summary>
public static class DrawnLabels
{
    // A line's box holds the font's leading above and below the letters; two boxes may share that much.
    private const float LeadingShare = 0.12f;
    private const float Tolerance = 1f;

    // The recorded widths run a little short of the shipped face's: a label must keep this far from the screen's edge.
    private const float EdgeMargin = 8f;

    /// <summary>The frame's visible texts, each outline or shadow copy folded into the label it belongs to.</summary>
    public static List<DrawnLabel> Collect(IReadOnlyList<DrawCommand> frame)
    {
        var labels = new List<DrawnLabel>();
        var boxes = new List<Rect>();
        var clips = new Stack<Rect>();
        foreach (DrawCommand command in frame)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.PushClip:
                    clips.Push(clips.Count == 0 ? command.Bounds : clips.Peek().Intersect(command.Bounds));
                    continue;
                case DrawCommandKind.PopClip:
                    clips.Pop();
                    continue;
                case DrawCommandKind.Rect or DrawCommandKind.RoundedRect or DrawCommandKind.Circle when command.Color.A > 0.5f:
                    Rect box = clips.Count > 0 ? command.Bounds.Intersect(clips.Peek()) : command.Bounds;
                    boxes.Add(box);
                    if (command.Color.A > 0.95f && command.Kind != DrawCommandKind.Circle)
                        labels.RemoveAll(l => Inside(l.Bounds, box));
                    continue;
                case DrawCommandKind.Text when !string.IsNullOrWhiteSpace(command.Text) && command.Color.A > 0.05f:
                    break;
                default:
                    continue;
            }

            bool clipped = clips.Count > 0;
            Rect bounds = clipped ? command.Bounds.Intersect(clips.Peek()) : command.Bounds;
            if (bounds.Width <= 0f || bounds.Height <= 0f)
                continue;
            int copyOf = labels.FindIndex(l => l.Text == command.Text && SharesMostOf(l.Bounds, bounds));
            if (copyOf >= 0)
            {
                labels[copyOf] = labels[copyOf] with { Bounds = Union(labels[copyOf].Bounds, bounds), Outlined = true };
                continue;
            }

            int backing = boxes.FindLastIndex(b => b.Contains(bounds.Center));
            labels.Add(new DrawnLabel(command.Text!, bounds, clipped, backing >= 0 ? boxes[backing] : null));
        }

        return labels;
    }

    /// <summary>Every fault found, one line each; empty when the labels are laid out well.</summary>
    public static List<string> Faults(IReadOnlyList<DrawnLabel> labels, Vector2 screen)
    {
        var faults = new List<string>();
        var onScreen = new Rect(0f, 0f, screen.X, screen.Y);
        Rect safe = onScreen.Inset(EdgeMargin);
        foreach (DrawnLabel label in labels)
        {
            Rect b = label.Bounds;
            if (!b.Overlaps(onScreen))
                continue;
            if (!Inside(b, safe))
                faults.Add($"\"{label.Text}\" runs off the screen at {b}");
            else if (!label.Outlined && label.Backing is { } backing && !Inside(Letters(b), backing))
                faults.Add($"\"{label.Text}\" at {b} spills over the edge of the box {backing} it stands on");
        }

        // Labels wholly off the screen are not seen.
        labels = labels.Where(l => l.Bounds.Overlaps(onScreen)).ToList();
        for (int i = 0; i < labels.Count; i++)
        {
            for (int j = i + 1; j < labels.Count; j++)
            {
                Rect a = Letters(labels[i].Bounds), b = Letters(labels[j].Bounds);
                Rect both = a.Intersect(b);
                if (both.Width > Tolerance && both.Height > Tolerance)
                    faults.Add($"\"{labels[i].Text}\" at {labels[i].Bounds} overlaps \"{labels[j].Text}\" at {labels[j].Bounds}");
            }
        }

        return faults;
    }

    /// <summary>Interface texts on screen whose words or lines do not fit their rectangles, one line each.</summary>
    public static List<string> TextsThatDoNotFit(IDrawBackend measure)
    {
        var faults = new List<string>();
        foreach (Text text in GameObject.FindObjectsOfType<Text>())
        {
            if (!text.IsActiveAndEnabled || string.IsNullOrWhiteSpace(text.PlainText) || text.Color.A <= 0.05f)
                continue;
            Rect rect = text.RectTransform.Rect;
            float size = text.FontSizeUsed;
            string[] pieces = text.HorizontalOverflow == HorizontalWrapMode.Wrap
                ? text.PlainText.Split(new[] { ' ', '\n' }, StringSplitOptions.RemoveEmptyEntries)
                : text.PlainText.Split('\n');
            foreach (string piece in pieces)
            {
                float width = measure.MeasureText(piece, size, text.FontStyle).X;
                if (width > rect.Width + Tolerance)
                    faults.Add($"\"{piece}\" of {text.Name} is {width:F0} wide in a box {rect.Width:F0} wide");
            }

            float height = text.LineCount * text.LineHeight;
            if (height > rect.Height + Tolerance)
                faults.Add($"{text.Name} \"{text.PlainText}\" needs {height:F0} of height in a box {rect.Height:F0} high");
        }

        return faults;
    }

    private static Rect Letters(Rect line)
    {
        float leading = line.Height * LeadingShare;
        return new Rect(line.X, line.Y + leading, line.Width, line.Height - 2f * leading);
    }

    private static bool Inside(Rect inner, Rect outer)
        => inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance
            && inner.XMax <= outer.XMax + Tolerance && inner.YMax <= outer.YMax + Tolerance;

    private static bool SharesMostOf(Rect a, Rect b)
    {
        Rect both = a.Intersect(b);
        return both.Width * both.Height > 0.5f * MathF.Min(a.Width * a.Height, b.Width * b.Height);
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
