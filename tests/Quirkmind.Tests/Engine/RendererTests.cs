/*
 * Draws small scenes into a 300 by 500 bitmap and reads the pixels back. Most tests check the
 * renderer's shortcuts: it repaints only patches around what changed, leaves out what an opaque
 * picture hides, and does nothing for a still scene. The usual proof is to copy the patched
 * pixels, call Invalidate, draw again in full and compare. Random changes come from seeded
 * generators, so a failing round can be repeated.
 */
using Quirkmind.Game;
using Quirkmind.Game.Toolkit;

namespace Quirkmind.Tests;

public sealed class RendererTests : BareWorld, IDisposable
{
    /// <summary>
    /// The blue dot sits off centre, up and to the right, so that a flipped, mirrored or turned
    /// card can be told from an upright one.
    /// </summary>
    private static readonly Sprite Card = new(canvas =>
    {
        canvas.DrawRect(-100, -60, 200, 120, new SKPaint { Color = SKColors.Red });
        canvas.DrawCircle(50, -30, 25, new SKPaint { Color = SKColors.Blue, IsAntialias = true });
    }, Rect.Around(Vec2.Zero, (200, 120)));

    // Opaque but for its rounded corners, so that what lies beneath its middle is never seen.
    private static readonly Sprite Board = new(canvas =>
    {
        canvas.DrawRoundRect(-300, -200, 600, 400, 120, 120, new SKPaint { Color = SKColors.Teal, IsAntialias = true });
        canvas.DrawCircle(0, 0, 90, new SKPaint { Color = SKColors.Orange.WithAlpha(128), IsAntialias = true });
    }, Rect.Around(Vec2.Zero, (600, 400)));

    private readonly Renderer _renderer = new();
    private readonly SKBitmap _bitmap = new(300, 500);
    private readonly SKSurface _surface;
    private readonly SKCanvas _canvas;
    private readonly View _view = View.Fit(Screen.Size, 300, 500);

    // A surface over the bitmap's pixels, as the window's, so that turned and scaled sprites are copied directly.
    public RendererTests()
    {
        _surface = SKSurface.Create(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
        _canvas = _surface.Canvas;
    }

    public void Dispose()
    {
        // The surface draws into the bitmap's memory, so it has to go before the bitmap does.
        _renderer.Dispose();
        _surface.Dispose();
        _bitmap.Dispose();
    }

    [Fact]
    public void PicturesLieYUpAndRespectClipFillTintAndOrder()
    {
        var stage = Scene.AddGroup((500, 500));
        stage.Clip = Rect.Around(Vec2.Zero, (400, 400));
        // It is added before the white block, so it can be seen at (500, 350) only if DrawnOnTop
        // lifts it above its later siblings.
        stage.AddBlock(Rect.Around((0, -150), (60, 60)), SKColors.Lime).DrawnOnTop = true;
        stage.AddBlock(Rect.Around(Vec2.Zero, (900, 900)), SKColors.White);
        stage.Add(Card);
        // Half a fill paints the left half only: red at 450, black at 550.
        Scene.Add(Card, (500, 1000)).Picture.Fill = 0.5f;
        // A tint multiplies colours: the red turns black under blue, and the blue dot stays blue.
        Scene.Add(Card, (500, 1300)).Tint = SKColors.Blue;
        // A height of zero must draw nothing and must not fail.
        Scene.Add(Card, (500, 1600)).Scale = (1, 0);

        Draw();

        // The dot's centre is (550, 530), and the point mirrored below it is red, which proves
        // that Y points up. The clip ends at 700, so 680 is white and 720 black.
        Vec2[] points = [(550, 530), (550, 470), (500, 350), (680, 500), (720, 500), (450, 1000), (550, 1000), (450, 1300), (550, 1330), (450, 1600)];
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Black,
                SKColors.Red, SKColors.Black, SKColors.Black, SKColors.Blue, SKColors.Black],
            points.Select(_view.ToPixel).Select(pixel => _bitmap.GetPixel((int)pixel.X, (int)pixel.Y)));
    }

    [Fact]
    public void ATurningSpriteLooksAsItDoesOnceItRests()
    {
        using var surface = SKSurface.Create(new SKImageInfo(300, 500));
        var card = Scene.Add(Card, (500, 900));
        SKColor[] Pixels()
        {
            _renderer.Draw(World, surface.Canvas, _view);
            using var image = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }

        Pixels();
        card.Turned(30).Mirrored();
        // The operands run from left to right: the first frame is drawn just after the turn, the
        // second with the card at rest.
        var (turning, resting) = (Pixels(), Pixels());

        // Only the smoothed edges may differ.
        var alike = turning.Zip(resting).Count(pair => pair.First == pair.Second && pair.First != SKColors.Black);
        // Black background is left out of both counts, as it would make any two frames look alike.
        Assert.InRange(alike / (float)resting.Count(pixel => pixel != SKColors.Black), 0.7f, 1);
    }

    // Where a patch cuts a slanting edge, a pixel or two may round the other way, and a live line is smoothed a little differently.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 48)]
    public void PatchesGiveThePixelsOfAFullRepaint(bool withLine, int tolerance)
    {
        var random = new Random(5);
        var stage = Scene.AddGroup(Stage.OnScreen.Centre);
        stage.Clip = Stage.Area;
        stage.AddBlock(Stage.Area, SKColors.Gray);
        Vec2 Anywhere() => (random.NextSingle() * 1200 - 600, random.NextSingle() * 1400 - 700);
        var cards = Enumerable.Range(0, 14).Select(_ => stage.Add(Card, Anywhere())).ToArray();
        var label = stage.AddLabel("0", Vec2.Zero, (300, 100), 80);
        // The line is switched off in the exact case, where no byte may differ by any amount
        // beyond the few strays allowed.
        var line = stage.AddChild().Attach(new Line(SKColors.Yellow, SKColors.Green) { Enabled = withLine });
        // Each change is given a random card; the last two ignore it and alter the label or the
        // line.
        Action<Node>[] changes =
        [
            card => card.Position = Anywhere(),
            card => card.Rotation = random.Next(8) * 37,
            card => card.Scale = (random.Next(-3, 8) * 0.37f, random.Next(8) * 0.37f),
            card => card.Shown = !card.Shown,
            card => card.Tint = SKColors.Yellow.Faded(random.NextSingle()),
            card => card.Picture.Fill = random.NextSingle(),
            card => card.DrawnOnTop = !card.DrawnOnTop,
            card => card.Reparent(stage),
            _ => label.Text = $"{random.Next()}",
            _ => line.Follow([Anywhere() + (540, 920), Anywhere() + (540, 920), Anywhere() + (540, 920)], 19),
        ];

        for (var round = 0; round < 150; round++)
        {
            // Each tenth round makes twenty changes before one frame, so that many patches meet
            // and merge; the others make a single one.
            for (var count = round % 10 == 0 ? 20 : 1; count > 0; count--)
                changes[random.Next(changes.Length)](cards[random.Next(cards.Length)]);
            Draw();
            // The second frame lets a sprite that has just turned take its resting look, which a
            // full repaint is then compared with.
            Draw();
            // Bytes returns a copy, so the repaint below does not overwrite it.
            var patched = _bitmap.Bytes;

            _renderer.Invalidate();
            Draw();

            var stray = patched.Zip(_bitmap.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > tolerance);
            Assert.True(stray <= 6, $"{stray} bytes differ in round {round}");
        }
    }

    [Fact]
    public void PatchesOverAnOpaqueBoardLeaveOutOnlyWhatItHides()
    {
        var random = new Random(7);
        // Centres run from 140 to 930 across and 660 to 1250 up, while the board spans 90 to 990
        // and 660 to 1260, so the cards start over it.
        Vec2 OnBoard() => (540 + random.Next(-40, 40) * 10, 960 + random.Next(-30, 30) * 10);
        Node Small(Node card) => card.Scaled(0.4f);
        var beneath = Enumerable.Range(0, 3).Select(_ => Small(Scene.Add(Card, OnBoard()))).ToArray();
        var board = Scene.Add(Board, (540, 960)).Scaled(1.5f);

        // A plain opaque block hides what lies beneath it as the board does, wherever its edges fall between pixels.
        var slab = Scene.AddChild();
        slab.Attach(new Block(Rect.Around(Vec2.Zero, (500, 240)), SKColors.Olive));
        var above = Enumerable.Range(0, 3).Select(_ => Small(Scene.Add(Card, OnBoard()))).ToArray();
        // Fading the board or the slab makes it see-through, so what it hid must come back;
        // turning or shifting the board moves the region it hides.
        Action[] changes =
        [
            () => slab.Position = (540 + (random.Next(-30, 30) * 2.7f), 960 + (random.Next(-30, 30) * 3.3f)),
            () => slab.Tint = random.Next(3) == 0 ? SKColors.White.Faded(0.5f) : SKColors.White,
            () => beneath[random.Next(3)].Position = OnBoard(),
            () => above[random.Next(3)].Position = OnBoard(),
            () => above[random.Next(3)].Rotation = random.Next(8) * 37,
            () => beneath[random.Next(3)].Shown ^= true,
            () => board.Position = (540 + random.Next(-3, 4), 960 + random.Next(-3, 4)),
            () => board.Rotation = random.Next(3) == 0 ? 4 : 0,
            () => board.Tint = random.Next(3) == 0 ? SKColors.White.Faded(0.6f) : SKColors.White,
        ];

        for (var round = 0; round < 400; round++)
        {
            changes[random.Next(changes.Length)]();
            Draw();
            Draw();
            var patched = _bitmap.Bytes;

            _renderer.Invalidate();
            Draw();
            // No stray byte is allowed here, unlike in the test with cards and a line.
            Assert.True(patched.AsSpan().SequenceEqual(_bitmap.Bytes), $"round {round} differs");
        }
    }

    [Fact]
    public void APictureLeftOutBeneathAnOpaqueOneChangesNoPixel()
    {
        // The same frames, of a twin world, drawn without leaving anything out over a canvas that held another colour.
        var twin = GameApp.NewWorld(new Random(1), new Recorder());
        using var plain = new Renderer { LeavesHoles = false };
        using var bitmap = new SKBitmap(_bitmap.Info);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // The canvases start in different colours, so a hole left where nothing opaque is painted
        // later shows up as a difference.
        _canvas.Clear(SKColors.Magenta);
        surface.Canvas.Clear(SKColors.Cyan);
        Node[] Figures(Node scene)
        {
            scene.AddBlock(Screen.Area, SKColors.Gray);
            // Two boards can overlap, so each may hide part of the other or of the gray block
            // beneath.
            return [scene.Add(Board, (540, 960)), scene.Add(Board, (540, 960))];
        }
        var (figures, twins) = (Figures(Scene), Figures(twin.Scene));

        var random = new Random(3);
        for (var round = 0; round < 150; round++)
        {
            var which = random.Next(2);
            var at = new Vec2(300 + random.Next(500) + random.NextSingle(), 500 + random.Next(900) + random.NextSingle());
            var (turn, size) = (random.Next(-40, 41) * 0.9f, 0.4f + (random.NextSingle() * 1.4f));
            var scale = new Vec2(random.Next(4) == 0 ? -size : size, size);
            // Both worlds get the same pose, so only the way of drawing can make the frames
            // differ.
            foreach (var figure in new[] { figures[which], twins[which] })
                (figure.Position, figure.Rotation, figure.Scale) = (at, turn, scale);
            Draw();
            plain.Draw(twin, surface.Canvas, _view);
            Assert.True(_bitmap.Bytes.AsSpan().SequenceEqual(bitmap.Bytes), $"round {round} differs");
        }
    }

    [Fact]
    public void WhatMovesUnderAnOpaqueBoardThatStaysIsRepaintedOnlyWhereItShows()
    {
        // The first card lies under the board's middle. The second spans 110 to 190, near the
        // board's left edge at 90, and counts as hidden only in part.
        var (hidden, half) = (Scene.Add(Card, (540, 960)).Scaled(0.4f), Scene.Add(Card, (150, 960)).Scaled(0.4f));
        var board = Scene.Add(Board, (540, 960)).Scaled(1.5f);
        Draw();
        Draw();
        float Pixels(IEnumerable<PixelRect> patches) => patches.Sum(patch => patch.Count);
        void LooksAsAFullRepaint()
        {
            var patched = _bitmap.Bytes;
            _renderer.Invalidate();
            Draw();
            Assert.True(patched.AsSpan().SequenceEqual(_bitmap.Bytes));
        }

        hidden.X += 5;
        // False means that nothing was repainted, though the card did move.
        Assert.False(Draw());

        var was = half.ScreenBounds;
        half.X += 5;
        Assert.True(Draw());
        var moved = was.Union(half.ScreenBounds);
        // Without hiding, the patch would cover the card's old and new bounds together; at most
        // four fifths of that may be painted.
        Assert.InRange(Pixels(_renderer.Repainted), 1, 0.8f * Pixels([InPixels(moved.Left, moved.Bottom, moved.Right, moved.Top)]));
        LooksAsAFullRepaint();

        // Once the board itself moves, what lies beneath it is painted again.
        board.X += 2;
        hidden.X += 5;
        Assert.True(Draw());
        LooksAsAFullRepaint();
    }

    [Fact]
    public void AStillSceneIsNotRepaintedAndItsFramesAllocateNothing()
    {
        var card = Scene.Add(Card, (500, 500)).Turned(20).Collidable().Holdable();
        Scene.Add(Card, (550, 500)).Collidable();
        Scene.AddLabel("Still", (500, 900), (300, 100), 60);
        // The finger stays down, so the frames measured include a held pointer and touching
        // objects as well as drawing.
        Press((470, 490));
        bool Repaints()
        {
            var any = false;
            for (var i = 0; i < 20; i++)
            {
                World.Frame(Step);
                // The |= operator calls Draw in every frame, where || would stop drawing after the
                // first repaint.
                any |= Draw();
            }
            return any;
        }
        // These first frames must paint the scene, and they also get one-time allocations out of
        // the way before the count starts.
        Assert.True(Repaints());

        var before = Allocations.OnThisThread();
        var repainted = Repaints();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((false, 0), (repainted, allocated));
        card.X += 5;
        // Shows that the renderer was idle because the scene was still, not because it had stopped
        // noticing changes.
        Assert.True(Draw());
    }

    // A game at rest still moves a little, as the hint button pulses; garbage from those frames is never collected.
    [Fact]
    public void RepaintingWhatMovesLeavesNoGarbage()
    {
        Scene.AddBlock(Rect.Around((500, 500), (600, 600)), SKColors.Gray);
        var card = Scene.Add(Card, (500, 500));
        card.Tint = SKColors.Yellow.Faded(0.5f);
        var line = Scene.AddChild().Attach(new Line(SKColors.Yellow, SKColors.Green));
        line.Follow([(300, 300), (700, 700)], 19);
        void Move(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                card.X += 3;
                // A frame that painted nothing would prove nothing about garbage.
                Assert.True(Draw());
            }
        }
        // Warms up caches and code, so that first-time allocations are not counted.
        Move(5);

        // Garbage made in every frame shows in every try; the runtime's own, once in a while, as it compiles the hot
        // code again, in one at most.
        var garbage = long.MaxValue;
        for (var tries = 0; tries < 3 && garbage > 0; tries++)
        {
            var before = Allocations.OnThisThread();
            Move(20);
            garbage = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, garbage);
    }

    [Fact]
    public void ThingsThatMoveFarApartArePatchedApartAndThePatchesStayFew()
    {
        // Neighbours in the list lie far apart on the screen.
        var cards = Enumerable.Range(0, 12).Select(i => i * 5 % 12).Select(i => Scene.Add(Card, (150 + i % 3 * 390, 150 + i / 3 * 540)).Scaled(0.4f)).ToArray();
        Draw();
        Draw();
        float Pixels(IEnumerable<PixelRect> patches) => patches.Sum(patch => patch.Count);

        // Two cards far apart may take two patches at most; all twelve must share eight or fewer,
        // so some are joined.
        foreach (var (moving, most) in ((int, int)[])[(2, 2), (12, 8)])
        {
            foreach (var card in cards.Take(moving))
                card.X += 3;
            Assert.True(Draw());

            var touched = cards.Take(moving).Select(card => card.ScreenBounds).Select(area => InPixels(area.Left, area.Bottom, area.Right, area.Top)).ToList();
            Assert.InRange(_renderer.Repainted.Count, 1, most);
            // A union equal to the patch means that the patch contains the whole card; an overlap
            // is enough, since bounds may reach a little past what is painted.
            Assert.All(touched, area => Assert.Contains(_renderer.Repainted, patch => patch.Union(area) == patch || patch.Overlaps(area)));
            // Each patch covers a card where it was and where it is, and joining far cards wastes a few patches' worth at most.
            Assert.InRange(Pixels(_renderer.Repainted), Pixels(touched), 2 * Pixels(touched) + 3 * 64 * 64);
        }
    }

    [Fact]
    public void APatchNamesItsRowsTopFirstAsTheCanvasCountsThem()
    {
        var card = Scene.Add(Card, (540, 1600)).Scaled(0.4f);
        Draw();
        Draw();
        card.X += 5;
        Assert.True(Draw());

        // High on the screen is near the canvas's first row.
        var (top, bottom) = (_view.ToPixel((540, card.ScreenBounds.Top)).Y, _view.ToPixel((540, card.ScreenBounds.Bottom)).Y);
        var patch = Assert.Single(_renderer.Repainted);
        // The card is in the upper half of the scene, so the patch must lie in the first half of
        // the rows, with Top the smaller number. A patch counted from the bottom would fail.
        Assert.True(patch.Top <= top && top < bottom && bottom <= patch.Bottom && patch.Bottom < _bitmap.Height / 2, $"{patch}");
    }

    /// <summary>
    /// Draws one frame and tells whether any of it was repainted.
    /// </summary>
    private bool Draw() => _renderer.Draw(World, _canvas, _view);

    private PixelRect InPixels(float left, float bottom, float right, float top)
    {
        // The view turns Y over, so the scene's top gets the smaller row; Min and Max put the
        // edges back in order.
        var (a, b) = (_view.ToPixel((left, bottom)), _view.ToPixel((right, top)));
        return new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }
}
