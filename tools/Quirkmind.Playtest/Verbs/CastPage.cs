/*
 * Draws the figure rig's people, poses, arms, heads and headwear into three captioned picture
 * sheets. Reflection and enum listing supply the entries, so a new public static field or enum
 * value gets its cell without a change here. Each entry pairs a name with a figure, which Whole or
 * Portrait scales and Draw paints on its own small surface before Page lays out the sheet.
 */
using System.Reflection;

namespace Quirkmind.Playtest.Verbs;

/// <summary>Pages that show what the figure rig can do, each thing under its name in the code.</summary>
internal static class CastPage
{
    public static void Save(string folder)
    {
        var cast = Members<Figure>(typeof(Cast)).ToList();
        // Needs at least 14 cast members. As 5 and 14 share no factor, indexes 0, 1, 2, 3 pick
        // members 0, 5, 10, 1, and none repeats within 14 entries.
        Figure Extra(int index) => cast[index * 5 % 14].Value;

        Save("cast", 8, Whole, cast);
        Save("cast-poses", 9, Whole,
        [
            .. Members<Pose>(typeof(Pose)).Select((pose, i) => (pose.Name, Extra(i) with { Pose = pose.Value })),
            ("FromBehind", Cast.Maya with { FromBehind = true }),
            ("Pregnant", Cast.Rosa with { Build = Build.Pregnant, Arms = Arm.OnBelly }),
            ("Gown", Cast.Lily with { Outfit = Outfit.Gown(Palette.Sky) }),
            ("Apron", Cast.Gus with { Outfit = Outfit.Apron(Palette.Green) }),
            .. Members<Arm>(typeof(Arm)).Select((arm, i) => (arm.Name, Extra(i) with { Arms = arm.Value })),
        ]);
        // Skip(1) drops an enum's lowest value after indexing, so the first hat drawn is on member
        // 5. Hair values below Long go to Ben, the rest to Rosa, which makes that enum's order
        // matter.
        Save("cast-heads", 11, Portrait,
        [
            .. Each<Mood>((mood, i) => Extra(i) with { Mood = mood }),
            .. Each<Hair>((hair, _) => (hair < Hair.Long ? Cast.Ben : Cast.Rosa) with { Hair = hair }),
            .. Each<Hat>((hat, i) => Extra(i) with { Hat = hat }).Skip(1),
            .. Each<Beard>((beard, _) => Cast.Ben with { Beard = beard }).Skip(1),
            .. Each<Eyewear>((eyewear, i) => Extra(i) with { Eyewear = eyewear }).Skip(1),
            .. Each<Gaze>((gaze, _) => Cast.Nina with { Gaze = gaze }).Skip(1),
            ("Lipstick", Cast.Lily with { Lipstick = Palette.Crimson }),
        ]);

        void Save(string name, int columns, Func<Figure, SKImage> draw, List<(string Name, Figure Figure)> figures) =>
            Page.Save(Path.Combine(folder, $"{name}.png"), [.. figures.Select(entry => (entry.Name, draw(entry.Figure)))], columns);
    }

    private static SKImage Whole(Figure figure) =>
        Draw(figure.Sprite.Placed(scale: figure.Pose.IsLying ? 0.26f : 0.4f), width: 196, height: 320, originY: 306);

    /// <summary>
    /// The head's offset is negated and scaled like the figure, which puts the head at the origin
    /// whatever the pose.
    /// </summary>
    private static SKImage Portrait(Figure figure) => Draw(figure.Sprite.Placed(-figure.Head * 0.46f, 0.46f), width: 140, height: 170, originY: 106);

    private static SKImage Draw(Sprite sprite, int width, int height, int originY)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(Palette.Cream);
        surface.Canvas.Translate(width / 2, originY);
        sprite.DrawOn(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Every public static field of the type must hold a T, or the cast throws.
    /// </summary>
    private static IEnumerable<(string Name, T Value)> Members<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (field.Name, (T)field.GetValue(null)!));

    private static IEnumerable<(string, Figure)> Each<T>(Func<T, int, Figure> make) where T : struct, Enum =>
        Enum.GetValues<T>().Select((value, i) => ($"{value}", make(value, i)));
}
