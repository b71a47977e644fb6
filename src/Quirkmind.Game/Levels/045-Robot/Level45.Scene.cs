namespace Quirkmind.Game.Levels;

public sealed partial class Level45
{
    private const float Size = 1.08f;

    private static readonly Vec2 PlaceA = (-380, -430), PlaceB = (-35, -430), PlaceC = (310, -430), OnHerDesk = (60, -166);

    // From a contestant's feet.
    private static readonly Vec2 RaisedHand = (146, 590), Cuff = (146, 508);

    protected override void Compose()
    {
        Add(Scenery.Room(Art("studio").Placed((0, 262)), Backdrops.FloorTiles.In(Palette.Violet.Lighter(0.3f)), floorY: -256)
            .With(Props.QuestionMark.In(Palette.Coral), at: (-100, 476), scale: 0.52f, turn: 12)
            .With(Props.QuestionMark.In(Palette.Teal), at: (0, 476), scale: 0.58f)
            .With(Props.QuestionMark.In(Palette.Blue), at: (100, 476), scale: 0.52f, turn: -12));

        var a = Cast.Omar with { Outfit = Outfit.Shirt(Palette.Yellow), Eyewear = Eyewear.Glasses, Gaze = Gaze.Right };
        var b = Cast.Rosa with { Skin = Skins.Fair, Outfit = Outfit.Jumper(Palette.Green) with { Pattern = Pattern.Band } };
        var c = Cast.Ben with { Skin = Skins.Tan, Hair = Hair.Curly, HairColor = HairColors.Blond, Outfit = Outfit.Hoodie(Palette.Pink), Gaze = Gaze.Left };
        playing = AddGroup();
        AddHuman("human hand", a with { Mood = Mood.Suspicious }, PlaceA);
        AddHuman("other human hand", c with { Mood = Mood.Smug }, PlaceC);
        AddRobot(b with { Mood = Mood.Happy });

        var robot = Art("robot-arm").Placed(RaisedHand)
            .With(Art("antenna"), b.Head + (0, 112))
            .With(Body(b with { Mood = Mood.Dizzy, Skin = Palette.Silver }));
        exposed = Add(Startled(a).Placed(PlaceA, Size).With(Startled(c), PlaceC, Size).With(robot, PlaceB, Size)).Untouchable().Hidden();
        Add(Podium(Palette.Coral, "300", PlaceA).With(Podium(Palette.Teal, "250", PlaceB)).With(Podium(Palette.Blue, "350", PlaceC)));
        AddAnswers(right: Choice.B, PlaceA.X, PlaceB.X, PlaceC.X);
    }

    private void AddRobot(Figure robot)
    {
        playing.Add(Art("robot-arm").Placed(RaisedHand), PlaceB, Size);
        var holder = playing.AddGroup(PlaceB + RaisedHand * Size - HandRest);
        Grabbable(holder.Add(Forearm(robot), HandRest, Size)).Named("hand").OnBeginDrag(PickUp).OnDrag(DraggableHandOnDrag).OnDrop(LetGo);
        playing.Add(Body(robot), PlaceB, Size).Untouchable();

        // In front of everything, so that the loose hand is never lost.
        void PickUp(Node hand)
        {
            hand.Turned(0).KillTweens();
            holder.Reparent(Node);
        }

        void LetGo(Node hand)
        {
            hand.MoveTo(_evidenceFound ? OnHerDesk - holder.Position : HandRest, 0.3f);
            hand.TurnTo(_evidenceFound ? -90 : 0, 0.3f);
        }
    }

    /// <summary>A real hand stays on: pulling it hoists its owner, who yells.</summary>
    private void AddHuman(string name, Figure person, Vec2 place)
    {
        var human = playing.AddGroup(place).Scaled(Size);
        var hand = Grabbable(human.Add(Forearm(person), RaisedHand)).Named(name);
        var body = human.Add(Body(person)).Untouchable();
        hand.OnBeginDrag(() => React(Mood.Crying, lift: 36)).OnDrop(() => React(Mood.Angry, lift: 0)).Drag.isDraggable = false;

        void React(Mood mood, float lift)
        {
            body.Sprite = Body(person with { Mood = mood });
            human.KillTweens();
            human.MoveYTo(place.Y + lift, 0.2f);
        }
    }

    private static Node Grabbable(Node hand) => hand.WithArea((110, 150), at: (0, -10));

    private static Figure Eager(Figure person) => person with
    {
        LeftArm = Arm.To((-66, 292), Grip.Open),
        RightArm = Arm.To(RaisedHand, Grip.Open) with { Elbow = (RaisedHand.X - person.Shoulder(Side.Right).X, 36) },
    };

    /// <summary>The bare arm above the cuff, with its origin in the palm.</summary>
    private static Sprite Forearm(Figure person)
    {
        var arm = Eager(person with { Outfit = person.Outfit with { Sleeves = Sleeves.None } }).Only(Parts.RightArm).Sprite;
        return arm.Cropped(arm.Bounds with { Bottom = Cuff.Y }).Placed(-RaisedHand);
    }

    private static Sprite Body(Figure person)
    {
        var eager = Eager(person).Without(Parts.Shadow | Parts.RightHand);
        var sleeved = (eager with { RightArm = eager.RightArm! with { Hand = Cuff } }).Sprite;
        return sleeved.With(Pen.Draw(pen => pen.Box(Cuff.X, -Cuff.Y, 58, 30, 12, person.Outfit.Color.Lighter())));
    }

    private static Sprite Startled(Figure person) => Forearm(person).Placed(RaisedHand).With(Body(person with { Mood = Mood.Surprised }));

    private Sprite Podium(SKColor color, string score, Vec2 place) =>
        Art("podium").In(color).With(Pen.Draw(pen => pen.Letters(score, 0, -152, 66, Palette.Yellow))).Placed(place + (0, -30));
}
