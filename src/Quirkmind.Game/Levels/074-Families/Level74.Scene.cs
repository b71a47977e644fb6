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
        var host = Cast.Victor with { Hair = Hair.Quiff, HairColor = HairColors.Grey, Beard = Beard.None, Outfit = Outfit.Suit(Palette.Yellow, Palette.Violet) };
        Add(Art("quiz-set")
            .With(Art("scoreboard"), at: (-310, 262))
            .With(Art("scoreboard").In(Palette.Teal), at: (310, 262))
            .With((host with { Mood = Mood.Laughing, LeftArm = Arm.To((-70, 370)), RightArm = Arm.Up }).Holding(Art("microphone").Placed(turn: -20), Side.Left), at: (0, -270), scale: 0.66f));
        family1Object = AddFamily(Reds, x: -310).Named("left family");
        family2Object = AddFamily(Teals, x: 310).Named("right family");
        AddAnswers(WrongAnswer, -310, 310);

        var board = Node.Attach(new CustomQuestionText());
        (board.engQuestionText, board.engDraggableText) = AddQuestion(Language.English, "Which family is");
        (board.trQuestionText, board.trDraggableText) = AddQuestion(Language.Turkish, "Hangi aile");
        (board.frQuestionText, board.frDraggableText) = AddQuestion(Language.French, "Lesquels sont");
        (board.spQuestionText, board.spDraggableText) = AddQuestion(Language.Spanish, "¿Qué familia es");
        (board.gerQuestionText, board.gerDraggableText) = AddQuestion(Language.German, "Welche Familie ist");
        (board.rusQuestionText, board.rusDraggableText) = AddQuestion(Language.Russian, "Где семья");
        (board.porQuestionText, board.porDraggableText) = AddQuestion(Language.Portuguese, "Qual família é");
        (board.jpQuestionText, board.jpDraggableText) = AddQuestion(Language.Japanese, "どっちが", "家族?");
        (board.krQuestionText, board.krDraggableText) = AddQuestion(Language.Korean, "어느 쪽이", "가족?");
        (board.ıtQuestionText, board.ıtDraggableText) = AddQuestion(Language.Italian, "Quale famiglia è");
    }

    private static Sprite Together(Sprite father, Sprite mother, Sprite child) =>
        father.Placed((-92, -385), 0.8f).With(mother, at: (100, -385), scale: 0.8f).With(child, at: (0, -450), scale: 0.55f);

    private Node AddFamily(Family family, float x)
    {
        var hopeful = Together(
            family.Father with { Mood = Mood.Happy, Gaze = Gaze.Up, Arms = Arm.OnHip },
            family.Mother with { Gaze = x < 0 ? Gaze.Right : Gaze.Left, LeftArm = Arm.OnBelly, RightArm = x < 0 ? Arm.OnHip : Arm.OnChin },
            family.Child with { Mood = Mood.Happy, Arms = x < 0 ? Arm.Flex : Arm.Out });
        var node = Add(hopeful, at: (x, 0)).WithArea((400, 850), at: (0, -110)).WithBox((400, 780), at: (0, -80));
        node.AddLabel("?", (0, 262), (320, 70), 60);
        return node;
    }

    /// <summary>One language's wording of the quiz board, with the word for poor between its two parts.</summary>
    private (Node Question, Node Word) AddQuestion(Language language, string before, string after = "?")
    {
        var question = AddGroup();
        question.AddLabel(before, (0, 534), (720, 70), 56, Palette.White);
        question.AddLabel(after, (259, 439), (200, 84), 68, Palette.White);

        var word = Node.AddLabel(Words[language].Poor, (-114, 439), (480, 84), 76, Palette.Yellow, Palette.Ink).Node;
        word.WithArea((380, 100)).Collidable((120, 50));
        word.OnDrop(() => DraggableTextPointerUp(word.Get<CollidableObject>()));
        question.Shown = word.Shown = language == Language.English;
        return (question, word.Named("word"));
    }

    private Sprite InRags(Family family)
    {
        Sprite Ragged(Figure person, Mood mood, Arm arms)
        {
            var drab = person.Outfit with { Color = Palette.Wood.Darker(0.2f), BottomColor = Palette.Silver.Darker(), Pattern = Pattern.Plain, Shoes = null, Belt = null };
            return (person with { Outfit = drab, Mood = mood, Arms = arms }).Sprite
                .With(Art("patch").In(Palette.Silver), person.Chest + (12, -14))
                .With(Art("patch"), person.Hips + (-32, -64), scale: 0.85f, turn: 20);
        }
        return Together(Ragged(family.Father, Mood.Surprised, Arm.Down), Ragged(family.Mother, Mood.Scared, Arm.OnCheek), Ragged(family.Child, Mood.Crying, Arm.Out));
    }

    private Sprite InRiches(Family family) => Together(
        (family.Father with { Outfit = Outfit.Suit(Palette.White, Palette.Yellow), Hat = Hat.TopHat, Mood = Mood.Smug, LeftArm = Arm.Clenched }).Holding(Art("money-bag"), Side.Left),
        (family.Mother with { Outfit = Outfit.Gown(Palette.Crimson), Hat = Hat.Tiara, Mood = Mood.Laughing, RightArm = Arm.Clenched }).Holding(Art("money-bag")),
        family.Child with { Hat = Hat.Crown, Eyewear = Eyewear.Sunglasses, Mood = Mood.Happy, Arms = Arm.Crossed });

    private sealed record Family(Figure Father, Figure Mother, Figure Child);
}
