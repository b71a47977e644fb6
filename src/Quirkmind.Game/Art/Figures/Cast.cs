/*
 * Builds each regular once, as a figure whose properties cannot be set afterwards, so levels share
 * them and change only copies. Man fills in skin, hair and outfit, and Woman adds Feminine to the
 * same result. Whatever neither sets keeps the defaults of Figure, such as the adult build and the
 * standing pose. Nothing is drawn here; that waits until a figure's Sprite is read.
 */
using static Quirkmind.Game.Art.Palette;

namespace Quirkmind.Game.Art;

/// <summary>The regulars. A level dresses and poses them with <c>with</c>.</summary>
public static class Cast
{
    /// <summary>
    /// Here with stands inside the call, so it changes the outfit and not the figure.
    /// </summary>
    public static readonly Figure Ben = Man(Skins.Fair, Hair.Quiff, HairColors.Brown, Outfit.Tee(Teal) with { Pattern = Pattern.Band });
    public static readonly Figure Theo = Man(Skins.Deep, Hair.Afro, HairColors.Black, Outfit.Tee(Yellow, Teal) with { Shoes = White });
    /// <summary>
    /// Here with follows the closing bracket of Man, so it changes the finished figure. Moving that
    /// bracket would apply Beard to the outfit, which does not compile.
    /// </summary>
    public static readonly Figure Omar = Man(Skins.Brown, Hair.Short, HairColors.Black, Outfit.Shirt(Sky)) with { Beard = Beard.Full };
    public static readonly Figure Kenji = Man(Skins.Tan, Hair.Spiky, HairColors.Black, Outfit.Hoodie(Orange, Blue) with { Shoes = White });
    public static readonly Figure Victor = Man(Skins.Tan, Hair.Slick, HairColors.Brown, Outfit.Suit(Slate)) with { Beard = Beard.Moustache };
    public static readonly Figure Finn =
        Man(Skins.Fair, Hair.Curly, HairColors.Ginger, Outfit.Shirt(Green) with { Pattern = Pattern.Checks }) with { Build = Build.Thin };
    public static readonly Figure Gus =
        Man(Skins.Fair, Hair.Buzz, HairColors.Brown, Outfit.Tee(Coral, Blue)) with { Build = Build.Heavy, Beard = Beard.Stubble };
    public static readonly Figure Bruno =
        Man(Skins.Brown, Hair.Bald, HairColors.Black, Outfit.Tank(Violet)) with { Build = Build.Muscular, Beard = Beard.Goatee };

    /// <summary>
    /// The second argument of Dress is a pattern, whereas the second one of Tee is a colour.
    /// </summary>
    public static readonly Figure Maya = Woman(Skins.Brown, Hair.Long, HairColors.Black, Outfit.Dress(Pink, Pattern.Dots));
    public static readonly Figure Rosa = Woman(Skins.Tan, Hair.Bob, HairColors.Ginger, Outfit.Dress(Coral));
    public static readonly Figure Lily = Woman(Skins.Fair, Hair.Wavy, HairColors.Blond, Outfit.Dress(Violet, Pattern.Dots));
    /// <summary>
    /// Bottom and Shoes are set after Tee has returned, so they replace whatever it chose.
    /// </summary>
    public static readonly Figure Zara = Woman(Skins.Deep, Hair.Bun, HairColors.Black, Outfit.Tee(Yellow, Teal) with { Bottom = Bottom.Skirt, Shoes = Coral });
    public static readonly Figure Nina = Woman(Skins.Fair, Hair.Ponytail, HairColors.Brown, Outfit.Jumper(Green, Blue) with { Shoes = White });
    public static readonly Figure Ivy = Woman(Skins.Tan, Hair.Long, HairColors.Red, Outfit.Tee(White, Slate) with { Pattern = Pattern.Stripes, Accent = Blue });

    public static readonly Figure Grandpa =
        Man(Skins.Tan, Hair.Balding, HairColors.Grey, Outfit.Shirt(Wood)) with { Build = Build.Elderly, Beard = Beard.Moustache };
    /// <summary>
    /// Both kinds of with at once: the inner one gives the jumper a skirt, the outer one sets build
    /// and glasses on the figure.
    /// </summary>
    public static readonly Figure Granny =
        Woman(Skins.Fair, Hair.Bun, HairColors.Grey, Outfit.Jumper(Violet.Lighter(), Teal) with { Bottom = Bottom.Skirt }) with
        {
            Build = Build.Elderly,
            Eyewear = Eyewear.Glasses,
        };

    public static readonly Figure Timmy =
        Man(Skins.Fair, Hair.Spiky, HairColors.Ginger, Outfit.Tee(Blue, Wood) with { Bottom = Bottom.Shorts, Shoes = Coral }) with { Build = Build.Child };
    public static readonly Figure Sami =
        Man(Skins.Deep, Hair.Curly, HairColors.Black, Outfit.Overalls(Yellow, Blue) with { Shoes = White }) with { Build = Build.Child };
    /// <summary>
    /// Build is changed on what Woman returned, so Feminine stays true.
    /// </summary>
    public static readonly Figure Pia = Woman(Skins.Tan, Hair.Pigtails, HairColors.Brown, Outfit.Dress(Teal, Pattern.Dots)) with { Build = Build.Child };

    /// <summary>
    /// HatColor is left null, which gives the hat its usual colour; a level can still set one.
    /// </summary>
    public static readonly Figure Officer = Man(Skins.Fair, Hair.Short, HairColors.Black, Outfit.Police) with { Hat = Hat.Police };
    public static readonly Figure Prisoner = Man(Skins.Tan, Hair.Buzz, HairColors.Black, Outfit.Prisoner) with { Beard = Beard.Stubble };
    public static readonly Figure Doctor = Man(Skins.Brown, Hair.Short, HairColors.Grey, Outfit.Coat(White, Teal)) with { Eyewear = Eyewear.Glasses };
    /// <summary>
    /// The cape belongs to the outfit, so a level that replaces Outfit loses it, while fangs and
    /// mood stay with the figure.
    /// </summary>
    public static readonly Figure Vampire = Man(Skins.Undead, Hair.Slick, HairColors.Black, Outfit.Suit(Slate.Darker(0.35f)) with { Cape = Crimson }) with
    {
        Fangs = true,
        Mood = Mood.Happy,
    };

    /// <summary>
    /// Hat, beard and eye patch likewise outlast a change of Outfit, but the belt does not.
    /// </summary>
    public static readonly Figure Pirate = Man(Skins.Tan, Hair.Short, HairColors.Black, Outfit.Coat(Crimson) with { Belt = Ink }) with
    {
        Hat = Hat.Pirate,
        Beard = Beard.Full,
        Eyewear = Eyewear.EyePatch,
    };

    private static Figure Man(SKColor skin, Hair hair, SKColor hairColor, Outfit outfit) =>
        new() { Skin = skin, Hair = hair, HairColor = hairColor, Outfit = outfit };

    /// <summary>
    /// Starts from Man, so a default added there reaches both.
    /// </summary>
    private static Figure Woman(SKColor skin, Hair hair, SKColor hairColor, Outfit outfit) => Man(skin, hair, hairColor, outfit) with { Feminine = true };
}
