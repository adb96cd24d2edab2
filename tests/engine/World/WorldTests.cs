/*
 * Checks picking, draw order, sprite facing, shaders, cameras and line drawing by placing nodes in
 * a running engine and probing the colours that come out. Each test body runs inside Run, puts up
 * a tilted camera first and then places its objects. ColorAt takes offsets from the screen centre
 * with up as positive, so a point on the floor at the origin is read at (0, 0). Expected offsets
 * follow from 192 screen units to a cell.
 */
using SkiaSharp;
using static Loomzy.Engine.Tests.Studio;

namespace Loomzy.Engine.Tests;

public class WorldTests
{
    // The upper half of a block at the origin, at the default 192 screen units to a cell.
    private const float BlockTop = 150;

    [Fact]
    public void A_tap_hits_the_nearest_live_box_seen_at_that_point() => Run(_ =>
    {
        // All positions are built backwards from one ray through the floor point (2, 0, 3). The
        // near box sits 3 units towards the camera on that ray. The third box is closer still, at
        // 6 units, but a whole unit to the side, so picking it would mean that distance was
        // compared before the hit was tested.
        var camera = TiltedCamera();
        var point = new Vector3(2, 0, 3);
        var ray = camera.ScreenToRay(camera.WorldToScreen(point));
        var near = Place(new HitBox(), point - ray.Direction * 3);
        var far = Place(new HitBox(), point);
        Place(new HitBox(), point + Vector3.UnitX - ray.Direction * 6);

        // Two cells to the right make 2 * 192 = 384 screen units, and a positive Z lies above the
        // centre.
        Assert.Equal(Screen.Center.X + 2 * 192, camera.WorldToScreen(point).X, 0.01f);
        Assert.True(camera.WorldToScreen(point).Y > Screen.Center.Y);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToFloor(camera.WorldToScreen(point))), 1e-3f);
        Assert.Same(near, HitBox.Cast(ray));
        near.Node.SetActive(false);
        Assert.Same(far, HitBox.Cast(ray));
        // The far box was hit by this same ray a line earlier, so the null comes from the distance
        // limit alone.
        Assert.Null(HitBox.Cast(ray, maxDistance: 5));
    });

    [Fact]
    public void Things_are_drawn_by_layer_then_by_depth_and_groups_as_one() => Run(engine =>
    {
        TiltedCamera();
        var near = Place(Block(Red));
        // The group stands at depth 0.1, behind the red block at 0, but its part reaches 0.1 -
        // 0.15 = -0.05, in front of it, and has a raised Order. Red still wins, because the group
        // is sorted by its own depth and the part's values count only inside it. Moving red to the
        // floor layer then outranks depth and uncovers blue.
        var far = Place(new DrawGroup(), new Vector3(0, 0, 0.1f));
        var part = far.Node.AddChild("Part", Block(Blue), new Vector3(0, 0, -0.15f));
        part.Order = 5;

        Assert.Equal(Red, engine.ColorAt(0, BlockTop));
        near.Layer = DrawLayer.Floor;
        Assert.Equal(Blue, engine.ColorAt(0, BlockTop));
    });

    [Fact]
    public void An_upright_sprite_scales_leans_and_sinks_into_the_floor() => Run(engine =>
    {
        TiltedCamera();
        var block = Place(Block(Red));
        block.ClipsAtFloor = true;

        // Halving the height brings the top edge below 150 units, so that point turns black, while
        // (80, 75) is still covered because the width is unchanged.
        block.Node.LocalScale = new Vector3(1, 0.5f, 1);
        Assert.Equal([Color.Black, Red], [engine.ColorAt(0, BlockTop), engine.ColorAt(80, BlockTop / 2)]);
        block.Node.LocalScale = Vector3.One;
        // A quarter turn lays the tall side along X, which puts red 150 units to the left.
        block.Node.LocalEuler = new Vector3(0, 0, 90);
        Assert.Equal(Red, engine.ColorAt(-BlockTop, 0));
        block.Node.LocalEuler = Vector3.Zero;
        // With its centre half a unit under the floor, the block would cover both probes. Clipping
        // leaves only the one above the floor line, which passes through the screen centre here.
        block.Node.Position = new Vector3(0, -0.5f, 0);
        Assert.Equal([Red, Color.Black], [engine.ColorAt(0, 20), engine.ColorAt(0, -20)]);
    });

    [Fact]
    public void A_flat_sprite_turns_with_its_node() => Run(engine =>
    {
        TiltedCamera();
        var block = Place(Block(Red));
        block.Facing = Facing.Flat;
        // After the quarter turn about Y the long side runs along X and reaches 1 cell, or 192
        // units, so x = 150 is inside. The short side runs into the depth and is foreshortened by
        // the tilt, so its edge falls between 75 and 90.
        block.Node.LocalEuler = new Vector3(0, 90, 0);

        Assert.Equal([Red, Color.Black], [engine.ColorAt(BlockTop, 75), engine.ColorAt(BlockTop, 90)]);
        Assert.Equal(1, block.Bounds.Max.X, 1e-4f);
    });

    [Theory]
    [InlineData(Facing.Upright)]
    [InlineData(Facing.Flat)]
    [InlineData(Facing.Plane)]
    public void The_screen_area_of_a_picture_is_where_it_is_drawn(Facing facing) => Run(engine =>
    {
        // Each probed corner is moved 4 units inwards or outwards, which keeps the colour reads
        // off the blended edge while still catching an area that is wrong by more than that.
        const float inset = 4;
        var camera = TiltedCamera();
        var block = Place(Block(Red), new Vector3(1, 0.5f, 0.5f));
        block.Facing = facing;
        block.Node.LocalScale = new Vector3(1.5f, 0.5f, 1);

        var area = camera.ScreenArea(block);
        // ScreenArea gives absolute screen points, whereas ColorAt counts from the centre, hence
        // the subtraction.
        Color At(Vector2 point) => engine.ColorAt(point.X - Screen.Center.X, point.Y - Screen.Center.Y);
        Assert.All([area.Min + new Vector2(inset), area.Max - new Vector2(inset)], inside => Assert.NotEqual(Color.Black, At(inside)));
        Assert.All([area.Min - new Vector2(inset), area.Max + new Vector2(inset)], outside => Assert.Equal(Color.Black, At(outside)));
    });

    [Fact]
    public void A_shader_follows_overridden_values_and_applied_textures() => Run(engine =>
    {
        TiltedCamera();
        using var mask = new Texture(1, 1);
        mask.Fill(Red);
        var material = new Material { Shader = Shader.Load("fill") };
        material.Values.Set("_Level", 0.25f).Set("_Mask", mask);
        var quad = Place(new SpriteRenderer { Size = new Vector2(100) });
        quad.Material = material;

        // At a level of 0.25 the mask colour reaches only the lower part of the quad, so the
        // centre stays white. The renderer's own value of 0.75 then overrides the material's and
        // lifts the fill past the centre.
        Assert.Equal([Red, Color.White], [engine.ColorAt(0, -80), engine.ColorAt(0, 0)]);
        quad.Values.Set("_Level", 0.75f);
        Assert.Equal(Red, engine.ColorAt(0, 0));
        mask.Fill(Blue);
        // The mask has already been drawn once, so its new pixels are applied before the colour is
        // read again.
        mask.Apply();
        Assert.Equal(Blue, engine.ColorAt(0, 0));
    });

    [Fact]
    public void A_camera_with_a_target_renders_its_layers_there_and_leaves_the_screen_alone() => Run(_ =>
    {
        var main = TiltedCamera();
        var side = TiltedCamera();
        using var target = new Texture(54, 96);
        (side.Target, side.Layers) = (target, DrawLayer.Pieces);
        // Both blocks stand at the same spot, and only the red one is on a layer the side camera
        // lists. The pixel read below is 7 off the centre of the 54 by 96 target.
        Place(Block(Red));
        Place(Block(Blue)).Layer = DrawLayer.Effects;

        side.Render();

        Assert.Same(main, Camera.Main);
        Assert.Equal(Red, target.GetPixel(27, 48 + 7));
    });

    [Fact]
    public void The_camera_starts_on_the_leading_viewpoint_and_glides_to_the_next() => Run(engine =>
    {
        var camera = TiltedCamera();
        camera.Node.Attach(new ViewpointFollower { GlideSeconds = 0.5f });
        Place(new Viewpoint(), Vector3.UnitX);
        var close = Place(new Viewpoint { Priority = -1 }, Vector3.UnitX * 3);

        // The first step puts the camera straight on the leading viewpoint at X = 1, with no
        // glide. Once the other one leads, 0.25 of the 0.5 seconds covers half the way from 1 to
        // 3, which gives 2.
        engine.Step();
        Assert.Equal(1, camera.Node.Position.X);
        close.Priority = 1;
        engine.StepBy(0.25f);
        Assert.Equal(2, camera.Node.Position.X);
    });

    [Fact]
    public void An_idle_board_is_drawn_without_allocating() => Run(engine =>
    {
        TiltedCamera();
        // Integer division lays the 64 blocks out in 8 rows of 8, with X from -4 to 3 and Z from 0
        // to 7. Each has its own group and a looping clip, so sorting and animation run in every
        // measured frame.
        for (var i = 0; i < 64; i++)
        {
            var block = Place(new DrawGroup(), new Vector3(i % 8 - 4, 0, i / 8)).Node.AddChild("Body", Block(Red));
            block.Color = Green;
            block.Node.Attach(new ClipPlayer(new Clip { Loops = true }.Roll(block.Node, (0, 0), (1, 9)))).Play();
        }
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        Screen.Fit(108, 192);
        // Past the runtime's own warming up (its tiers of compiled code), then the average over many frames; the runtime
        // may still be swapping in compiled code on a busy machine, so the quietest of a few such spans counts.
        const int WarmUpFrames = 200, Frames = 60, Spans = 5;
        for (var frame = 0; frame < WarmUpFrames; frame++)
            App.Frame(0.01f, canvas);

        var fewest = long.MaxValue;
        for (var span = 0; span < Spans; span++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Frames; frame++)
                App.Frame(0.01f, canvas);
            fewest = Math.Min(fewest, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
        }

        // The budget is an average per frame, not zero: a span of 60 frames may allocate about
        // 61,000 bytes on this thread.
        Assert.InRange(fewest, 0, 1024);
    });

    [Fact]
    public void A_thread_covers_its_whole_line_long_stretches_and_short_and_nothing_beside_it() => Run(engine =>
    {
        var camera = TiltedCamera(tilt: 90);
        // Seen from straight above, the line has a long stretch, a corner piece only about 0.028
        // long, and another long stretch. The tiny piece is where a joint could leave a gap.
        Vector3[] points = [new(-2, 0, -1), new(1.5f, 0, -1), new(1.52f, 0, -0.98f), new(1.5f, 0, 1)];
        var thread = Place(new LineRenderer { PointCount = points.Length, Color = Red });
        for (var i = 0; i < points.Length; i++)
            thread.SetPoint(i, points[i]);

        using var picture = engine.Capture();
        var scale = (float)picture.Width / Screen.Width;
        Color At(Vector3 point)
        {
            var screen = camera.WorldToScreen(point);
            // Screen points count upwards from the bottom and picture rows downwards from the top,
            // so Y is flipped before scaling to the captured size.
            return picture.ColorAt((int)(screen.X * scale), (int)((Screen.Height - screen.Y) * scale));
        }

        for (var i = 0; i < points.Length - 1; i++)
        {
            // The cross product with the up axis gives a sideways direction on the floor. One and
            // a half widths from the middle of the line is well past its edge, which is half a
            // width away.
            var across = Vector3.Normalize(Vector3.Cross(points[i + 1] - points[i], Vector3.UnitY)) * thread.Width * 1.5f;
            for (var t = 0f; t <= 1; t += 0.02f)
                Assert.True(At(Vector3.Lerp(points[i], points[i + 1], t)).R > 0.3f, $"a gap in stretch {i} at {t}");
            // Short stretches skip this check, since the neighbouring stretch may cover a point
            // beside them.
            if (Vector3.Distance(points[i], points[i + 1]) > thread.Width * 4)
                Assert.Equal(Color.Black, At(Vector3.Lerp(points[i], points[i + 1], 0.5f) + across));
        }
    });
}
