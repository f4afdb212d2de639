/*
 * Builds the Bean's skeleton in the constructor: first the bones, each under a parent that already
 * has its index, then the slots that hang drawings on them. For each slot that can change, Show
 * keeps a function from a Look to an attachment name, or to null for nothing, and Slots offers
 * these pairs to whoever poses the Bean. The names are those under which Coat files its drawings.
 * Within a layer a later slot covers an earlier one, so the order of the calls matters.
 */
using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>The Bean's bones, and which of a skin's drawings each of its slots shows. Pairs are left, then right.</summary>
internal sealed class BeanRig : Rig
{
    /// <summary>
    /// Mirrors x, and also ends the names of the ears, ear-1 and ear1, so Coat must use the same
    /// two numbers.
    /// </summary>
    private static readonly int[] Sides = [-1, 1];

    public BeanRig()
    {
        Shadow = Joint(Ground, Vector2.Zero);
        Figure = Joint(Ground, Vector2.Zero);
        // The feet hang on the figure and not on the body, so they stay put when only the body
        // moves.
        Feet = [.. Sides.Select(side => Joint(Figure, new(side * 9.5f, 0)))];
        Body = Joint(Figure, Vector2.Zero);
        Face = Joint(Body, Anatomy.Face);
        Mouth = Joint(Face, new(0, 6));
        Hat = Joint(Body, Anatomy.Crown);
        Sprout = Joint(Hat, Vector2.Zero);
        Tail = Joint(Body, new(14, -16));
        Ears = [.. Sides.Select(side => Joint(Body, new(side * 14, -66)))];
        Hands = [.. Sides.Select(side => Joint(Body, new(side * 26, -22.5f)))];
        var neck = Joint(Body, Anatomy.Neck);
        // ToList is needed because arms is walked twice, and a lazy query would call Arm again and
        // add a second set of bones.
        var arms = Sides.Zip(Hands, Arm).ToList();
        Shoulders = [.. arms.Select(arm => arm.Arm)];

        AddSlot(Shadow, Layer.Floor, AddCommon(Props.Shadow));
        Front(Layer.FarLimbs, neck, Attachments.FarSide(Attachments.Neck));
        Front(Layer.FarLimbs, Hat, Attachments.FarSide(Attachments.Hat));
        Front(Layer.FarLimbs, Tail, Attachments.Tail);
        // A limb changes layer with the view, so it has two slots, of which one is empty at a
        // time.
        foreach (var (arm, paw) in arms)
        {
            Back(Layer.FarLimbs, arm, Attachments.Arm);
            Back(Layer.FarLimbs, paw, Attachments.Paw);
            Front(Layer.NearLimbs, arm, Attachments.Arm);
            Front(Layer.NearLimbs, paw, Attachments.Paw);
        }

        Both(Layer.Body, Body, Attachments.Body);
        foreach (var foot in Feet)
        {
            Front(Layer.Body, foot, Attachments.Foot);
            Back(Layer.FarLimbs, foot, Attachments.Back(Attachments.Foot));
        }

        Back(Layer.Body, Tail, Attachments.Tail);
        Front(Layer.Body, Face, Attachments.Cheeks);
        // A blink wins over the expression: Wide with Blinks shows eyes/Calm.
        Show(Layer.Body, Face, look => look.FromBehind ? null : Attachments.Of(look.Blinks ? Eyes.Calm : look.Eyes));
        Show(Layer.Body, Mouth, look => look.FromBehind ? null : Attachments.Of(look.Mouth));

        // A beard hangs over a scarf, but from behind it is wings that cover the strap of a mask.
        Back(Layer.Body, Face, Attachments.Back(Attachments.Face));
        Both(Layer.Body, neck, Attachments.Neck);
        Front(Layer.Body, Face, Attachments.Face);
        foreach (var (side, ear) in Sides.Zip(Ears))
        {
            // Each ear has two slots, and a coat files its ears for one or the other by
            // HasFloppyEars.
            Both(Layer.FarLimbs, ear, Attachments.Ear + side);
            Both(Layer.Body, ear, Attachments.FloppyEar + side);
        }

        Both(Layer.Body, Sprout, Attachments.Sprout);
        Both(Layer.Body, Hat, Attachments.Hat);
    }

    public int Shadow { get; }
    public int Figure { get; }
    public int Body { get; }
    public int Face { get; }
    public int Mouth { get; }
    public int Hat { get; }
    public int Sprout { get; }
    public int Tail { get; }
    public int[] Ears { get; }
    public int[] Shoulders { get; }
    public int[] Hands { get; }
    public int[] Feet { get; }

    /// <summary>The slots that follow the view and the expression.</summary>
    public List<(int Slot, Func<Look, string?> Attachment)> Slots { get; } = [];

    private int Joint(int parent, Vector2 position) => AddBone(new BoneData(parent, position));

    // Only the hand is keyed. The arm stretches after it, and the paw keeps its wrist turned to the shoulder.
    private (int Arm, int Paw) Arm(int side, int hand)
    {
        // The resting hand is 7.5 across and 6.5 down from here, about 9.9 away, so at rest the
        // arm nearly keeps its drawn length of 10.
        var arm = AddBone(new BoneData(Body, new(side * 18.5f, -29)) { AimsAt = hand, Length = Anatomy.ArmLength });
        return (arm, AddBone(new BoneData(hand, Vector2.Zero) { AimsAt = arm }));
    }

    private void Front(Layer layer, int bone, string part) => Show(layer, bone, look => look.FromBehind ? null : part);

    private void Back(Layer layer, int bone, string part) => Show(layer, bone, look => look.FromBehind ? part : null);

    private void Both(Layer layer, int bone, string part) => Show(layer, bone, look => look.FromBehind ? Attachments.Back(part) : part);

    /// <summary>
    /// A default Look is the front view with Open, Smile and no blink, so slots made by Back start
    /// out empty.
    /// </summary>
    private void Show(Layer layer, int bone, Func<Look, string?> attachment) =>
        Slots.Add((AddSlot(bone, layer, attachment(new Look())), attachment));
}
