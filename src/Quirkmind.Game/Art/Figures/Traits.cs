/*
 * Lists the choices that describe a figure, with the skin and hair colours to go with them. Most
 * of the enums are plain lists, but the numbers behind Side and Parts matter: Side is used as a
 * sign in arithmetic, and Parts is a set of bits that can be combined.
 */
namespace Quirkmind.Game.Art;

/// <summary>
/// Skeleton multiplies x by this value, so one set of measures serves both sides: an offset of 40
/// becomes -40 on the left.
/// </summary>
public enum Side { Left = -1, Right = 1 }

/// <summary>An adult stands about 660 pixels tall and a child about 480.</summary>
public enum Build { Adult, Child, Elderly, Thin, Heavy, Muscular, Pregnant }

public enum Hair { Bald, Balding, Buzz, Short, Quiff, Spiky, Slick, Mohawk, Curly, Afro, Long, Wavy, Bob, Ponytail, Pigtails, Bun }

public enum Beard { None, Stubble, Moustache, Goatee, Full }

public enum Hat { None, Cap, Police, Beanie, TopHat, Fedora, SunHat, HardHat, Chef, Pirate, Bandana, Sailor, Nurse, Crown, Tiara, Veil, Party }

public enum Eyewear { None, Glasses, Sunglasses, EyePatch, BanditMask }

public enum Gaze { Ahead, Left, Right, Up, Down, Crossed }

public enum Mood
{
    Calm, Happy, Laughing, Smug, InLove, Kissing, Sad, Crying, Worried, Scared, Surprised,
    Angry, Shouting, Suspicious, Disgusted, Bored, Exhausted, Straining, Dizzy, Sleeping,
}

/// <summary>
/// Single parts own one bit each, and the named groups are unions of them: LeftArm is 32 + 8 = 40.
/// A new bit must also join Head or All, or drawing everything would leave it out.
/// </summary>
[Flags]
public enum Parts
{
    Shadow = 1 << 0,
    Legs = 1 << 1,
    Torso = 1 << 2,
    LeftHand = 1 << 3,
    RightHand = 1 << 4,
    LeftSleeve = 1 << 5,
    RightSleeve = 1 << 6,
    Face = 1 << 7,
    Hair = 1 << 8,
    Beard = 1 << 9,
    Hat = 1 << 10,
    LeftArm = LeftSleeve | LeftHand,
    RightArm = RightSleeve | RightHand,
    Head = Face | Hair | Beard | Hat,
    All = Shadow | Legs | Torso | LeftArm | RightArm | Head,
}

/// <summary>
/// Values are read as alpha, red, green, blue; the leading ff makes them opaque.
/// </summary>
public static class Skins
{
    public static readonly SKColor Fair = 0xffffd9b8;
    public static readonly SKColor Tan = 0xfff2b88b;
    public static readonly SKColor Brown = 0xffc98a5e;
    public static readonly SKColor Deep = 0xff9a6544;
    public static readonly SKColor Undead = 0xffdfe3fa;
}

public static class HairColors
{
    public static readonly SKColor Black = 0xff3a2d55;
    public static readonly SKColor Brown = 0xff6b4226;
    public static readonly SKColor Ginger = 0xffd9822b;
    public static readonly SKColor Red = 0xffd6503e;
    public static readonly SKColor Blond = 0xffffc93c;
    public static readonly SKColor Grey = 0xffd5d7e6;
}
