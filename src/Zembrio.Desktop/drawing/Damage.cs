using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zembrio.Desktop.Drawing;

/// <summary>The parts of the screen in which a frame differs from the one before, as rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private readonly List<SKRectI> areas = [];
    private readonly List<Mark> before = [];

    public ReadOnlySpan<SKRectI> Find(List<Mark> marks, SKRectI viewport)
    {
        areas.Clear();
        var old = CollectionsMarshal.AsSpan(before);
        foreach (var mark in marks)
        {
            // Marks keep their order from frame to frame, so any that is passed over has gone.
            int kept = IndexOf(old, mark);
            if (kept < 0)
            {
                Add(mark.Bounds, viewport);
                continue;
            }

            AddAll(old[..kept], viewport);
            old = old[(kept + 1)..];
        }

        AddAll(old, viewport);
        before.Clear();
        before.AddRange(marks);
        return CollectionsMarshal.AsSpan(areas);
    }

    private static int IndexOf(ReadOnlySpan<Mark> marks, in Mark wanted)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            if (marks[i] == wanted)
            {
                return i;
            }
        }

        return -1;
    }

    private void AddAll(ReadOnlySpan<Mark> marks, SKRectI viewport)
    {
        foreach (var mark in marks)
        {
            Add(mark.Bounds, viewport);
        }
    }

    private void Add(SKRectI area, SKRectI viewport)
    {
        if (!area.IntersectsWith(viewport))
        {
            return;
        }

        area.Intersect(viewport);
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].IntersectsWith(area))
            {
                // Having grown, the area may reach ones that it missed before.
                area.Union(areas[i]);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        }

        areas.Add(area);
    }
}
