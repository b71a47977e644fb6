using Quirkmind.Game.Translation;

namespace Quirkmind.Game.Levels;

public sealed partial class Level74
{
    private static readonly Family Reds = new(
        Cast.Gus with { Build = Build.Adult, Beard = Beard.Moustache, Outfit = Outfit.Shirt(Palette.Coral, Palette.Blue) },
        Cast.Maya with { Hair = Hair.Bob, Outfit = Outfit.Dress(Palette.Pink, Pattern.Dots) },
        Cast.Timmy with { Skin = Skins.Tan, HairColor = HairColors.Brown, Outfit = Outfit.Tee(Palette.Yellow, Palette.Coral) });

    private static readonly Family Teals = new(
        Cast.Omar with { Outfit = Outfit.Jumper(Palette.Teal, Palette.Cream) },
        Cast.Lily with { Hair = Hair.Long, Outfit = Outfit.Dress(Palette.Sky, Pattern.Dots) },
        Cast.Pia with { HairColor = HairColors.Black, Outfit = Outfit.Dress(Palette.Green) });

    protected override void Compose()
    {
        var host = Cast.Victor with
        {
            Hair = Hair.Quiff,
            HairColor = HairColors.Grey,
            Beard = Beard.None,
            Outfit = Outfit.Suit(Palette.Yellow, Palette.Violet),
            Mood = Mood.Laughing,
            LeftArm = Arm.To((-70, 370)),
            RightArm = Arm.Up,
        };
        Add(Art("quiz-set")
            .With(Art("scoreboard"), at: (-310, 262))
            .With(Art("scoreboard").In(Palette.Teal), at: (310, 262))
            .With(host.Holding(Art("microphone").Placed(turn: -20), Side.Left), at: (0, -270), scale: 0.66f));
        family1Object = AddFamily(Reds, x: -310).Named("left family");
        family2Object = AddFamily(Teals, x: 310).Named("right family");
        AddAnswers(WrongAnswer, -310, 310);
        AddBoard();
    }

    private void AddBoard()
    {
        var board = Node.Attach(new CustomQuestionText());
        foreach (var pack in Languages.Selectable)
        {
            var (question, word) = AddQuestion(pack.Language, pack.Level74);
            board.Set(pack.Language, question, word);
        }
    }

    private static Sprite Together(Sprite father, Sprite mother, Sprite child) =>
        father.Placed((-92, -385), 0.8f).With(mother, at: (100, -385), scale: 0.8f).With(child, at: (-140, -436), scale: 0.55f);

    private Node AddFamily(Family family, float x)
    {
        var hopeful = Together(
            family.Father with { Mood = Mood.Happy, Gaze = Gaze.Up, Arms = Arm.OnHip },
            family.Mother with { Gaze = x < 0 ? Gaze.Right : Gaze.Left, LeftArm = Arm.OnBelly, RightArm = x < 0 ? Arm.OnHip : Arm.OnChin },
            family.Child with { Mood = Mood.Happy, Arms = x < 0 ? Arm.OnHip : Arm.Out });

        // The box takes in the scoreboard, which looks like the place for the word.
        var node = Add(hopeful, at: (x, 0)).WithArea((400, 850), at: (0, -110)).WithBox((400, 800), at: (0, -70));
        node.AddLabel("?", (0, 262), (320, 70), 60);
        return node;
    }

    /// <summary>The question in one language, fitted round the form of the word for poor that the scoreboards show.</summary>
    private (Node Question, Node Word) AddQuestion(Language language, Level74Words words)
    {
        var (before, after) = (words.Before, words.After);
        var row = before == "" ? 482 : 439;
        var question = AddGroup();
        question.AddLabel(before, (0, 536), (720, 84), 68, Palette.White);
        question.AddBlock(Rect.Around((-60, row), (400, 94)), Palette.Slate.Darker(0.3f));
        question.AddLabel(after, (after == "?" ? 190 : 259, row), (220, 84), 68, Palette.White);

        var word = Node.AddLabel(words.Poor, (-60, row), (390, 84), 76, Palette.Yellow, Palette.Ink).Node;
        word.WithArea((380, 100)).Collidable((190, 70));
        word.OnDrop(() => DraggableTextPointerUp(word.Get<CollidableObject>()));
        question.Shown = word.Shown = language == Language.English;
        return (question, word.Named("word"));
    }

    private Sprite InRags(Family family) => Together(
        Ragged(family.Father with { Mood = Mood.Surprised, Arms = Arm.Down }),
        Ragged(family.Mother with { Mood = Mood.Scared, Arms = Arm.OnCheek }),
        Ragged(family.Child with { Mood = Mood.Crying, Arms = Arm.Out }));

    private Sprite Ragged(Figure person)
    {
        var drab = person.Outfit with { Color = Palette.Silver.Darker(), BottomColor = Palette.Slate, Pattern = Pattern.Plain, Shoes = null, Belt = null };
        return (person with { Outfit = drab }).Sprite
            .With(Art("patch").In(Palette.Wood), person.Chest + (12, -14))
            .With(Art("patch"), person.Hips + (-32, -64), scale: 0.85f, turn: 20);
    }

    private Sprite InRiches(Family family)
    {
        var father = family.Father with { Outfit = Outfit.Suit(Palette.White, Palette.Yellow), Hat = Hat.TopHat, Mood = Mood.Smug, Arms = Arm.Crossed };
        var mother = family.Mother with { Outfit = Outfit.Gown(Palette.Crimson), Hat = Hat.Tiara, Mood = Mood.Laughing, RightArm = Arm.Clenched };
        var child = family.Child with { Hat = Hat.Crown, Eyewear = Eyewear.Sunglasses, Mood = Mood.Happy, Arms = Arm.Crossed };
        return Together(father, mother.Holding(Props.Sack.Placed(scale: 0.8f)), child);
    }

    private sealed record Family(Figure Father, Figure Mother, Figure Child);
}
