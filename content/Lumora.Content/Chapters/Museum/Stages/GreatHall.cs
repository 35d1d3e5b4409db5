/*
 * Builds the first stage when Lay is called: it runs each scene in turn, then adds two gift boxes.
 * The scenes place things through the helpers of Hall, which pass them to the same stage that this
 * class keeps for itself. They call the stage directly for what Hall does not wrap, such as gift
 * boxes, chains and sky depth. A thing returned by Put can carry further things and finds, whose
 * positions are offsets from it.
 */
using Lumora.Content.Cast;
using Lumora.Content.Sounds;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.Museum;

/// <summary>The first stage: the great hall with its skeleton, the children's dig, the gallery and the café.</summary>
internal sealed partial class GreatHall(Stage stage) : Hall(stage)
{
    public override void Lay()
    {
        TheFlyingSkeleton();
        TheSkeleton();
        TheSleepingGuard();
        TheDesk();
        TheNests();
        TheRestorer();
        GalleryVisitors();
        TheSchoolTrip();
        TheTourist();
        TheDig();
        TheCafe();
        TheFront();
        Crowd();
        Bustle();
        // This box takes the default colour, while the next one asks for blue.
        stage.GiftBox(1320, 760);
        stage.GiftBox(90, 1560, GiftBoxController.GiftBoxColor.Blue);
    }

    private void TheSkeleton()
    {
        var skeleton = Put(Fossils.Skeleton, 640, 720).OnTap(Reaction.Wiggle, PropSounds.Knock);
        skeleton.Hide(MuseumKinds.Bone, 120, -30, turn: 10);
        skeleton.Hide(MuseumKinds.ToyDinosaur, -96, -44, scale: 0.85);
        // Four sections along and three across make 14 pieces of rope, two for each step, round a
        // floor of 360 by 270.
        Roped(420, 660, 4, 3);
        Put(Fittings.Sign(Fossils.Rib), 350, 800);
        Put(Fittings.Bust(0xCFC4E6), 910, 560).OnTap(Reaction.Squash, PropSounds.Knock);
        Hide(MuseumKinds.Magnifier, 990, 672, scale: 0.8);
        Put(Fittings.Palm(2), 960, 640);
    }

    private void TheSleepingGuard()
    {
        // Sleeper sets the sitting pose, the sleeping mood and the snore itself, so the guard is
        // passed with only his clothes and build.
        Sleeper(Man(3).AsGuard() with { Physique = Physique.Stout }, 170, 520);
        Hide(MuseumKinds.Teacup, 118, 540, scale: 0.85);
        Put(Fittings.Palm(4), 70, 470);
        Put(Fittings.Vitrine(Fossils.FishSlab, 0.5), 300, 420);
        Hide(MuseumKinds.Ammonite, 248, 458, scale: 0.85);
    }

    private void TheNests()
    {
        Put(Fittings.Vitrine(Fossils.Nest, 0.8), 470, 330);
        Put(Fittings.Vitrine(Fossils.Trilobite, 0.9), 620, 250);
        Hide(MuseumKinds.ToyDinosaur, 500, 372, flip: true, scale: 0.85);
        Put(Woman(5).FromBehind().Doing(Pose.Point), 560, 380);
        Put(Boy(6).OnTheTrip().FromBehind().Doing(Pose.Cheer), 610, 400);
    }

    private void TheFlyingSkeleton()
    {
        // Hall's Put has no depth argument, so this goes straight to the stage to reach Depth.Sky.
        var wings = stage.Put(Fossils.Pterosaur, 330, 170, depth: Depth.Sky).Sway(3, 6).Bob(6, 5);
        wings.Put(Fossils.Wire, -40, -70).Behind();
        wings.Put(Fossils.Wire, 60, -60).Behind();
    }

    private void TheDesk()
    {
        // The woman, the ammonite and the book are all added to the desk, so their small numbers
        // are offsets: -10, -30 means near (140, 730).
        var desk = Put(Fossils.Desk, 150, 760).Forward(20);
        desk.Put(Woman(13).Wearing(Outfit.Suit, Walls.Midnight, Gold) with { Skin = Skins.Tan, Hairdo = Hairdo.Bun }, -10, -30);
        desk.Hide(MuseumKinds.Ammonite, 42, -52, scale: 0.75);
        desk.Put(Props.Book(Teal), -50, -56);
        Put(Man(14).FromBehind().Doing(Pose.Point) with { Extras = Extras.Backpack }, 220, 840);
        Put(Girl(15).Doing(Pose.Hold, Mood.Joy).Holding(Props.Balloon(Yellow)), 270, 860, flip: true);
        Put(Fittings.Sign(Fossils.Rib), 60, 650);
    }

    private void TheRestorer()
    {
        var easel = Put(Studio.Easel(0), 1010, 410);
        var box = Put(Studio.PaintBox, 930, 440);
        // The rag is a thing of its own on the box, so it can be moved without the box. The third
        // tube sits at 8, -56, almost the same place as the rag.
        var rag = box.Put(Studio.Rag, 6, -58);
        Put(Woman(7).AsRestorer().Doing(Pose.Point, Mood.Calm).Holding(Studio.FineBrush), 1075, 430, flip: true);
        Put(Studio.Palette, 1110, 460);
        var onEasel = easel.Hide(MuseumKinds.PaintTube, 24, -50, scale: 0.75, turn: 0);
        onEasel.Changes(easel, Studio.Easel(1));
        var onBox = box.Hide(MuseumKinds.PaintTube, -12, -56, scale: 0.8);
        // The second tube is tied to two effects: the rag moves and the easel goes on to its third
        // drawing, Easel(2). The first tube is tied to Easel(1).
        onBox.Moves(rag, 40, 14, turn: 20).Changes(easel, Studio.Easel(2));
        var underRag = box.Hide(MuseumKinds.PaintTube, 8, -56, scale: 0.8).Concealed();
        // The order of the arguments is the order of the chain, and it matches the easel drawings
        // 0, 1, 2. Only the last tube starts concealed.
        stage.Chain<OilPaintingNestedItemController>(onEasel, onBox, underRag);
        Hide(MuseumKinds.Paintbrush, 1160, 470, turn: 12);
    }

    private void GalleryVisitors()
    {
        Put(Grandpa(8).FromBehind().Doing(Pose.Hold).Holding(Props.Cane), 800, 300);
        Put(Grandma(9).FromBehind().Doing(Pose.Point), 850, 320);
        Put(Man(10).FromBehind() with { Extras = Extras.Backpack }, 1230, 390);
        // Bench seats both people and flips them itself, so neither is passed as seated. The first
        // takes the upper end and the second the lower.
        Bench(Walls.Midnight, 1270, 520, Woman(11).Reading(Props.Book(Red)), Girl(12).Doing(Pose.Hold).Holding(Props.Balloon(Red)));
        Hide(MuseumKinds.Paintbrush, 1300, 590, flip: true, turn: -10);
        Put(Fittings.Palm(1), 1350, 470);
    }
}
