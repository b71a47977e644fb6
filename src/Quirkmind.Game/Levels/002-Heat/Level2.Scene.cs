namespace Quirkmind.Game.Levels;

public sealed partial class Level2
{
    protected override void Compose()
    {
        Add(Scenery.Outdoors(Backdrops.SkyDay, Backdrops.FarSea, Backdrops.GroundSand, horizonY: -230)
            .With(Props.Palm, at: (-450, -400))
            .With(Props.BeachPail, at: (370, -500))
            .With(Props.Starfish, at: (-260, -540), scale: 0.7f, turn: 15));

        var bather = Cast.Ben with { HairColor = HairColors.Ginger, Outfit = Outfit.Tee(Palette.White, Palette.Blue) with { Bottom = Bottom.Shorts, Shoes = Palette.Coral } };
        var sunburnt = bather with { Skin = Skins.Fair.Towards(Palette.Coral, 0.4f), Mood = Mood.Exhausted, HeadTilt = 6, RightArm = Arm.OnBrow };
        kidObject = Add(sunburnt, at: (50, -550), scale: 1.1f);
        kidObject2 = Add(bather with { Mood = Mood.Laughing, LeftArm = Arm.OnHip, RightArm = Arm.Wave }, at: (50, -550), scale: 1.1f).Named("relieved man").Hidden();
        animObject1 = Add(Art("heat-wave"), at: (-125, 70)).Untouchable();
        animObject2 = Add(Art("heat-wave"), at: (270, 30)).Untouchable();

        sunTransform = Add(Props.Sun, at: (270, 420)).Named("sun").Collidable((200, 200));
        cloudDraggable = Add(Props.Cloud, at: (-260, 470)).Named("cloud").WithBox((260, 140)).OnBeginDrag(CloudBeginDrag).OnDrop(IsKeyOnTheDoor);
    }
}
