/*
 * Checks what a frame puts into the draw list: which quads, in what order, where and in how many
 * batches. Each test builds a scene, steps the game and only then reads the list, which the step
 * fills. World points are measured from the middle of the screen at 100 canvas units each, boxes
 * from the bottom left corner, and quads come out in pixels from the top left.
 */
using System.Buffers.Binary;
using Fourfold.Harness;

namespace Fourfold.Tests;

public class DrawingTests : EngineTest
{
    public DrawingTests() => Game.Add(new Camera());

    private DrawList List => Game.Loop.DrawList;

    [Fact]
    public void TheWorldIsSortedByOrderThenHeightAndLiesUnderTheInterface()
    {
        var small = NewSprite(10);
        AddBox(Page, 100, 100).Attach(new Image { Sprite = small, Color = Numbered(5) });
        AddView(small, 4, y: 3, order: 1);
        AddView(small, 3, y: -1);
        var hidden = AddView(small, 9, y: 0);
        AddView(small, 2, y: 1);
        AddView(NewSprite(2000), 1, y: -5, order: -1);
        hidden.Active = false;

        Game.Step();

        // Within an order the higher view comes first, so that lower ones overlap it: 2 at height
        // 1, then 3 at -1. The inactive 9 would stand between them.
        Assert.Equal([1, 2, 3, 4, 5], Quads().Select(quad => quad[0].Color.R));
        // The side of 2000 has a texture to itself. The four small quads share one, so world and
        // interface fit in a single batch, and their sprite is pending there only once.
        Assert.Equal([(0, 1), (1, 4)], List.Batches.ToArray().Select(batch => (batch.FirstQuad, batch.QuadCount)));
        Assert.Single(List.Batches[1].Texture.Pending);
    }

    [Theory]
    [InlineData(1, new float[] { 3, 4 })]
    [InlineData(0.9f, new float[] { 1, 2, 3, 4 })]
    public void NothingIsDrawnBeneathACoverUnlessItFades(float alpha, float[] drawn)
    {
        var sprite = NewSprite(10);
        AddView(sprite, 1, y: 0);
        AddBox(Page, 100, 100).Attach(new Image { Sprite = sprite, Color = Numbered(2) });
        var form = Page.Add(new Box("Form").Stretch()).Attach(new CanvasGroup { Alpha = alpha }).Box;
        form.Attach(new Image { Sprite = sprite, Color = Numbered(3), CoversScreen = true });
        AddBox(form, 100, 100).Attach(new Image { Sprite = sprite, Color = Numbered(4) });

        Game.Step();

        Assert.Equal(drawn, Quads().Select(quad => quad[0].Color.R));
    }

    [Fact]
    public void QuadsAreInPixelsFromTheTopLeft()
    {
        List.PixelScale = 0.5f;
        AddView(NewSprite(100), 1, y: 1);

        Game.Step();

        // Height 1 lies 100 units above the middle, 440 from the top; at half scale the centre is
        // (480, 220) and the side 50 pixels.
        var quad = Assert.Single(Quads());
        AssertNear(new(455, 195), quad[0].Position);
        AssertNear(new(505, 245), quad[2].Position);
        var texture = List.Batches[0].Texture;
        AssertNear(new(100, 100), (quad[2].TexturePoint - quad[0].TexturePoint) * new Vector2(texture.Width, texture.Height));
    }

    [Theory]
    [InlineData(1, 9, 200)]
    [InlineData(0.5f, 6, 100)]
    [InlineData(0.02f, 3, 4)]
    public void ASlicedImageKeepsItsRimAndIsCutWhereItsFillEnds(float fill, int quads, float right)
    {
        AddBox(Page, 100, 100, width: 200).Attach(new Image { Sprite = NewSprite(30) with { Border = 10 }, FillAmount = fill });

        Game.Step();

        // The box spans 0 to 200, and the border cuts it into three columns of three. A fill of
        // 0.5 ends at 100, in the middle column, and leaves 6 pieces; 0.02 ends at 4, within the
        // rim, and leaves 3.
        Assert.Equal(quads, List.QuadCount);
        Assert.Equal(Math.Min(10, right), Quads()[0][1].Position.X, 0.01f);
        Assert.Equal(right, Quads()[^1][1].Position.X, 0.01f);
    }

    [Fact]
    public void AScrolledLineIsCoveredByTilesFromEndToEnd()
    {
        Game.Add(new LineView(NewSprite(10)) { To = new(4, 0, 0), TextureScale = 2, TextureOffset = -0.25f });

        Game.Step();

        // The line is 400 pixels long and a tile 200. The offset of -0.25 puts the last quarter of
        // a tile first, 50 pixels; a whole tile and 150 pixels of another follow.
        Assert.Equal([(960, 1010), (1010, 1210), (1210, 1360)], Quads().Select(quad => (quad[0].Position.X, quad[1].Position.X)));
    }

    [Fact]
    public void TextIsStillDrawnAfterManyWindowSizesHaveFilledTheAtlas()
    {
        Game.Add(new WorldLabel { Text = "一二三四", FontSize = 400 });
        for (int size = 0; size < 60; size++)
        {
            List.PixelScale = 1 + size / 100f;
            Game.Step();
            Assert.Equal(4, List.QuadCount);
        }
    }

    [Fact]
    public void ARecordGivesEachPictureAndLineOfTextInDrawingOrderWhereItIsDrawn()
    {
        AddView(NewSprite(10), 1, y: 1).LocalRotation = 90;
        AddBox(Page, 300, 200, width: 200).Attach(new Image { Sprite = NewSprite(30) with { Border = 10 }, FillAmount = 0.5f, Color = new(1, 0.5f, 0, 0.4f) });
        AddBox(Page, 300, 200, width: 200).Attach(new Label { Text = "one two  three", Wraps = true, Alignment = Align.Right });
        var marks = List.Marks = new DrawMarks();

        Game.Step();

        // Half the fill leaves 200 to 300 of the box, hence the centre at 250. Both lines of text
        // end at 398 (345 + 53 and 357 + 41), as they are aligned right without the spaces at the
        // break.
        Assert.Equal(
            """
            SpriteView: 10.png at 960.0,640.0 size 10.0x10.0 #FF0000FF turned 90.0
            Box: 30.png at 250.0,200.0 size 100.0x100.0 #FF800066 share 0.00,0.00 0.50x1.00 in 6 pieces
            Box: "one two" at 345.0,219.0 size 106.0x22.0 #FFFFFFFF font 30
            Box: "three" at 357.0,180.0 size 82.0x22.0 #FFFFFFFF font 30

            """,
            DrawRecord.Describe(marks, List, App.Platform.AssetRoot));
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        AddView(NewSprite(10), 1, y: 0);
        var stack = AddBox(Page, 500, 500).Attach(new StackLayout()).Box;
        AddBox(stack, 0, 0).Attach(new Label { Text = "one two three four", Wraps = true, CatchesPointer = true });
        // Frames that may still allocate, for first layout and glyphs, have to pass before the
        // count begins.
        Game.Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The number travels in the red channel, unclamped, so that a test can tell from a vertex
    /// which graphic it belongs to.
    /// </summary>
    private static Color Numbered(int number) => new(number, 0, 0);

    private Vertex[][] Quads() => [.. List.Vertices.ToArray().Chunk(4)];

    private Node AddView(Sprite sprite, int number, float y, short order = 0)
    {
        var node = Game.Add(new SpriteView(sprite) { Order = order, Color = Numbered(number) }).Node;
        node.Position = new Vector3(0, y, 0);
        return node;
    }

    // The engine reads no more of a picture than its header.
    private Sprite NewSprite(int side)
    {
        // In a PNG the width stands at byte 16 and the height at byte 20, both big-endian, so
        // these 24 bytes end just after the height.
        byte[] header = [0x89, .. "PNG"u8, .. new byte[20]];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(16), side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(20), side);
        return new Sprite(Picture.Open(Game.Folder.Write($"{side}.png", header)));
    }
}
