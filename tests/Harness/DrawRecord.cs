using System.Globalization;
using System.Text;

namespace Fourfold.Harness;

/// <summary>
/// Writes what a frame drew as text that a person can read and approve: one line for each picture, naming the node that drew it,
/// and one for each line of a text, back to front. Places are the centres of what was drawn, in canvas units from the bottom left,
/// to a tenth.
/// </summary>
public static class DrawRecord
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <param name="assetRoot">The folder that pictures are named relative to.</param>
    public static string Describe(DrawMarks marks, DrawList list, string assetRoot)
    {
        var items = new List<Item>();
        int graphic = 0;
        string owner = "";
        for (int i = 0; i < marks.All.Count; i++)
        {
            var mark = marks.All[i];
            int end = i + 1 < marks.All.Count ? marks.All[i + 1].FirstQuad : list.QuadCount;
            var quads = list.Vertices[(mark.FirstQuad * 4)..(end * 4)];
            switch (mark.Kind)
            {
                case DrawMarkKind.Graphic:
                    (graphic, owner) = (graphic + 1, mark.Name);
                    break;
                case DrawMarkKind.Picture:
                    string name = Path.GetRelativePath(assetRoot, mark.Name).Replace('\\', '/');
                    Add(items, Item.Of(graphic, owner, name, mark.Share, list, quads[..4]));
                    break;
                case DrawMarkKind.Line when !quads.IsEmpty:
                    items.Add(Item.OfLine(graphic, owner, mark, list, quads));
                    break;
            }
        }

        var text = new StringBuilder();
        items.ForEach(item => text.Append(item.ToString()).Append('\n'));
        return text.ToString();
    }

    /// <summary>The pieces of one sliced picture make one line: the rim of a panel is the engine's business, where the panel lies the game's.</summary>
    private static void Add(List<Item> items, Item item)
    {
        if (items is [.., var last] && last.CanJoin(item))
        {
            items[^1] = last.Joined(item);
        }
        else
        {
            items.Add(item);
        }
    }

    /// <summary>A picture or a line of text as it lies on the canvas.</summary>
    private readonly record struct Item(int Graphic, string Owner, bool IsText, string Name, Rect Area, Color Color, float Angle, bool Mirrored, Rect Share, int Pieces, int PixelSize)
    {
        public static Item Of(int graphic, string owner, string name, Rect share, DrawList list, ReadOnlySpan<Vertex> quad)
        {
            // Corners in canvas units: top left, top right, bottom right, bottom left.
            var (topLeft, topRight, bottomLeft) = (ToCanvas(list, quad[0].Position), ToCanvas(list, quad[1].Position), ToCanvas(list, quad[3].Position));
            var (right, up) = (topRight - topLeft, topLeft - bottomLeft);
            float angle = MathF.Atan2(right.Y, right.X) * 180 / MathF.PI;
            angle = angle <= -179.95f ? angle + 360 : angle;
            bool mirrored = right.X * up.Y - right.Y * up.X < 0;
            var center = bottomLeft + (right + up) / 2;
            var size = new Vector2(right.Length(), up.Length());
            return new Item(graphic, owner, false, name, new Rect(center - size / 2, size), quad[0].Color, angle, mirrored, share, 1, 0);
        }

        public static Item OfLine(int graphic, string owner, in DrawMark mark, DrawList list, ReadOnlySpan<Vertex> glyphs)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in glyphs)
            {
                var point = ToCanvas(list, corner.Position);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }

            return new Item(graphic, owner, true, mark.Name, Rect.Between(low.X, low.Y, high.X, high.Y), glyphs[0].Color, 0, false, default, 1, mark.PixelSize);
        }

        public bool CanJoin(Item next) =>
            !IsText && !next.IsText && Graphic == next.Graphic && Name == next.Name && Color == next.Color && IsUpright && next.IsUpright;

        public Item Joined(Item next) => this with
        {
            Area = Union(Area, next.Area),
            Share = Union(Share, next.Share),
            Pieces = Pieces + next.Pieces,
        };

        public override string ToString()
        {
            var text = new StringBuilder(Owner).Append(": ");
            text.Append(IsText ? $"\"{Name}\"" : Name);
            text.Append(" at ").Append(Number(Area.Center.X)).Append(',').Append(Number(Area.Center.Y));
            text.Append(" size ").Append(Number(Area.Width)).Append('x').Append(Number(Area.Height));
            text.Append(" #").Append(Hex(Color.R)).Append(Hex(Color.G)).Append(Hex(Color.B)).Append(Hex(Color.A));
            if (IsText)
            {
                text.Append(" font ").Append(PixelSize);
            }

            if (Number(Angle) != "0.0")
            {
                text.Append(" turned ").Append(Number(Angle));
            }

            if (Mirrored)
            {
                text.Append(" mirrored");
            }

            if (!IsText && Share != Whole)
            {
                text.Append(" share ").Append(Number(Share.X, "F2")).Append(',').Append(Number(Share.Y, "F2"))
                    .Append(' ').Append(Number(Share.Width, "F2")).Append('x').Append(Number(Share.Height, "F2"));
            }

            if (Pieces > 1)
            {
                text.Append(" in ").Append(Pieces).Append(" pieces");
            }

            return text.ToString();
        }

        private bool IsUpright => Number(Angle) == "0.0" && !Mirrored;

        private static Vector2 ToCanvas(DrawList list, Vector2 pixels) => new(pixels.X / list.PixelScale, Screen.Height - (pixels.Y / list.PixelScale));

        private static Rect Union(Rect a, Rect b) =>
            Rect.Between(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.XMax, b.XMax), Math.Max(a.YMax, b.YMax));

        // Rounded so that noise in the last bits of a float never shows, and with no minus on a zero.
        private static string Number(float value, string format = "F1")
        {
            string text = value.ToString(format, CultureInfo.InvariantCulture);
            return text.TrimStart('-').Trim('0', '.').Length == 0 ? text.TrimStart('-') : text;
        }

        private static string Hex(float channel) => ((int)MathF.Round(Math.Clamp(channel, 0, 1) * 255)).ToString("X2", CultureInfo.InvariantCulture);
    }
}
