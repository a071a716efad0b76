/*
 * Walks the scene tree from its root and fills the caller's list, a node before its children and
 * siblings in list order, so later marks lie in front. Each node's matrix is multiplied onto its
 * parent's on the way down. Two weak tables keep a Sketch per Art and a TextBlock per Label, so
 * paths and line breaks are reused from one reading to the next.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Zembrio.Platform;

namespace Zembrio.Desktop.Drawing;

/// <summary>Turns what the scene shows into marks, from back to front.</summary>
internal sealed class SceneReader
{
    /// <summary>
    /// Scene heights grow upwards, drawn ones downwards. With row vectors the left factor acts
    /// first, so the flip happens in the drawing's own space.
    /// </summary>
    private static readonly Matrix3x2 DownToUp = Matrix3x2.CreateScale(1, -1);

    private readonly ConditionalWeakTable<Art, Sketch> sketches = [];
    private readonly ConditionalWeakTable<Label, TextBlock> texts = [];

    public void Read(Engine engine, List<Mark> marks)
    {
        marks.Clear();
        Read(engine.Root, engine.Camera.ToScreen(engine.ScreenSize), engine.Blend, marks);
    }

    public Mark MarkOf(Art art, Matrix3x2 toScreen, Color tint, bool flipY = false) =>
        Mark.Rounded(sketches.GetValue(art, static art => new(art)), flipY ? toScreen : DownToUp * toScreen, tint);

    private void Read(SceneObject node, Matrix3x2 parentToScreen, float blend, List<Mark> marks)
    {
        // An object scaled past zero, like the spent gauge's needle, would come out mirrored.
        if (!node.Active || node.LocalScale.X <= 0)
        {
            // This leaves out the children too, whatever their own state.
            return;
        }

        var toScreen = node.ToParent(blend) * parentToScreen;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Picture picture:
                    marks.Add(MarkOf(picture.Art, toScreen, picture.Tint, picture.FlipY));
                    break;
                case Label { Color.A: > 0 } label when !string.IsNullOrWhiteSpace(label.Text):
                    marks.Add(Mark.Rounded(TextOf(label), DownToUp * toScreen, label.Color));
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Read(node.Children[i], toScreen, blend, marks);
        }
    }

    private TextBlock TextOf(Label label)
    {
        // The colour is not compared, because it travels in the mark as the tint and needs no new
        // layout.
        if (!texts.TryGetValue(label, out var block) || block.Text != label.Text)
        {
            block?.Dispose();
            texts.AddOrUpdate(label, block = new(label));
        }

        return block;
    }
}
