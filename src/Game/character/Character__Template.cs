/*
 * Builds the node trees of the world figure, a head alone and a portrait in code, and records
 * their nodes and sprites in the fields of a component on the root, through which painters reach
 * them. Node makes one joint, Slot hangs a pivot, an object and a sprite below it, and Slots
 * repeats that into parallel arrays. The torso has to come first, because arms, neck and head hang
 * on its upper layer and legs on its lower one. Build__Head serves all three templates, with or
 * without a parent. Counts, sizes, the atlas and fixed places come from the layout passed in, and
 * no state is kept between builds.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// The figure, head and portrait templates, built from the figure layout. Every joint carries its offset, every
    /// offset its slots, every slot's pivot its object and the object its sprite, as the painters expect; the nodes
    /// no painter moves take their places from the layout.
    /// </summary>
    public static class Character__Template
    {
        /// <summary>
        /// The build is passed as a delegate that captures L, so it runs when Template invokes it
        /// and reads the layout as it is at that moment. The delegate hands back the root object,
        /// not the Player__Image on it.
        /// </summary>
        public static Template Figure(Character__Layout L) => new Template("Image", () => Build__Figure(L).root);
        /// <summary>
        /// A null parent makes the head a root of its own, which also makes Build__Head set its
        /// layer.
        /// </summary>
        public static Template Head(Character__Layout L) => new Template("Image_Head", () => Build__Head(null, L).head_Root);
        /// <summary>
        /// Build__Portrait returns its component, so the object that carries it is fetched through
        /// gameObject.
        /// </summary>
        public static Template Portrait(Character__Layout L) => new Template("Portrait", () => Build__Portrait(L).gameObject);

        /// <summary>
        /// Makes one joint under Parent, or a root when Parent is null. A position of (0, 0), also
        /// the default, leaves the transform as it was created; one non-zero part is enough to set
        /// it, so (0, 3) becomes (0, 3, 0).
        /// </summary>
        static SceneObject Node(SceneObject Parent, string Name, Vector2 Position = default)
        {
            var o = new SceneObject(Name, Parent);
            if (Position.x != 0f || Position.y != 0f) o.transform.localPosition = new Vector3(Position.x, Position.y, 0f);
            return o;
        }

        /// <summary>One sprite slot: a pivot that is placed, an object that is shown and scaled, and the sprite on it.</summary>
        static void Slot(SceneObject Parent, string Name, string Atlas, Vector2 Size, out SceneObject Pivot, out SceneObject Obj, out Sprite Sprite_,
            string Sprite_Name = null)
        {
            // The chain is Parent, then "X Pivot", then "X" with the sprite. Placing the pivot and
            // scaling the object stay independent, so a scale on the object does not alter where
            // the pivot sits.
            Pivot = Node(Parent, Name + " Pivot");
            Obj = Node(Pivot, Name);
            Sprite_ = Obj.AddComponent<Sprite>();
            Sprite_.atlas = Atlas;
            // Null means no name was asked for, and the sprite keeps the one it was created with.
            if (Sprite_Name != null) Sprite_.spriteName = Sprite_Name;
            // The cast cuts off fractions instead of rounding, so a layout size of 16.9 gives 16.
            Sprite_.width = (int)Size.x;
            Sprite_.height = (int)Size.y;
            // Names are composed from the catalogue; one without a picture draws nothing rather than a checkerboard.
            Sprite_.placeholder = false;
        }

        /// <summary>A slot whose pivot is its own object: the sprite sits on the object under the given node.</summary>
        static void Slot(SceneObject Parent, string Name, string Atlas, Vector2 Size, out SceneObject Obj, out Sprite Sprite_) =>
            Slot(Parent, Name, Atlas, Size, out _, out Obj, out Sprite_);

        /// <summary>
        /// Makes N slots named "Name 0" to "Name N-1". The three arrays run in parallel: index i in
        /// each belongs to the same slot. N of 0 gives empty arrays, not null, and a given
        /// Sprite_Name goes to all N sprites alike.
        /// </summary>
        static void Slots(SceneObject Parent, string Name, int N, string Atlas, Vector2 Size, out SceneObject[] Pivots, out SceneObject[] Objs, out Sprite[] Sprites,
            string Sprite_Name = null)
        {
            Pivots = new SceneObject[N];
            Objs = new SceneObject[N];
            Sprites = new Sprite[N];
            for (int i = 0; i < N; i++) Slot(Parent, Name + " " + i, Atlas, Size, out Pivots[i], out Objs[i], out Sprites[i], Sprite_Name);
        }

        /// <summary>
        /// For callers that don't move single slots: the pivots are still made in the tree, but
        /// their array is dropped, and the sprites get no first name.
        /// </summary>
        static void Slots(SceneObject Parent, string Name, int N, string Atlas, Vector2 Size, out SceneObject[] Objs, out Sprite[] Sprites) =>
            Slots(Parent, Name, N, Atlas, Size, out _, out Objs, out Sprites);

        /// <summary>
        /// Starting width and height for slots that take no size from the layout. The handheld
        /// items and the nose extra are the exceptions and start at 16 by 16.
        /// </summary>
        static readonly Vector2 part = new Vector2(2, 2);

        // ---- the figure ----

        public static Player__Image Build__Figure(Character__Layout L)
        {
            // Works from the root down, since a node needs its parent to exist when it is made.
            // The returned component is the way to the finished tree.
            string a = L.atlas_Figure;
            var root = new SceneObject("Image");
            root.Layer = "Default";
            var i = root.AddComponent<Player__Image>();
            i.root = root;
            // Three nested joints above the whole body: turning Angle carries Offset and Pivot
            // with it, while a move of Pivot leaves the two above untouched.
            i.angle = Node(root, "Angle");
            i.offset = Node(i.angle, "Offset");
            i.pivot = Node(i.offset, "Pivot");

            // Must run before the rest, as it fills body_Upper_Root and body_Lower_Root. Were they
            // still null, Node would get a null parent and the parts made from them would become
            // separate roots outside the figure.
            Rig__Torso(i, i.pivot, L);
            i.body_Plus_Root = Node(i.body_Upper_Root, "Body Plus");
            // The joint and the sprite's object share the name "Body Plus", with "Body Plus Pivot"
            // between them, so a search by name is ambiguous; use the fields instead.
            Slot(i.body_Plus_Root, "Body Plus", a, part, out i.body_Plus_Pivot, out i.body_Plus_Obj, out i.body_Plus_Sprite);
            // An empty joint on the chest: no slot is made below it here.
            i.body_Handheld_Root = Node(i.body_Upper_Root, "Body Handheld");
            i.neck_Root = Node(i.body_Upper_Root, "Neck");
            // The extra offset joint lets the neck's sprite be shifted without moving neck_Root.
            i.neck_Offset = Node(i.neck_Root, "Neck Offset");
            Slot(i.neck_Offset, "Neck", a, part, out i.neck_Pivot, out i.neck_Obj, out i.neck_Sprite);

            // Each arm comes before its extras, because Hand__Extras reads the hand root that
            // Rig__Arm has just stored.
            Rig__Arm(i, true, L);
            Hand__Extras(i, true, a);
            Rig__Arm(i, false, L);
            Hand__Extras(i, false, a);

            // Hung on the chest, so the head follows the upper body; the neck is a sibling and
            // does not carry it.
            i.head = Build__Head(i.body_Upper_Root, L);

            // This joint hangs on the figure's pivot, not on a hand or the chest, so an arm or
            // chest movement does not carry it along by itself.
            i.handheld_Root = Node(i.pivot, "Handheld");
            i.handheld_Pivot = Node(i.handheld_Root, "Handheld Pivot");
            i.handheld_Angle = Node(i.handheld_Pivot, "Handheld Angle");
            Slots(i.handheld_Angle, "Handheld", L.handheld_Slots, a, new Vector2(16, 16), out i.handheld_Objs, out i.handheld_Sprites);
            // The light hangs beside Handheld Angle, not under it, so turning the item leaves the
            // light unturned. The short Slot overload is used here, so handheld_Trilinear_Pivot
            // receives the object with the sprite, whose parent is the node named "Handheld Light
            // Pivot".
            Slot(i.handheld_Pivot, "Handheld Light", a, L.size_Light, out i.handheld_Trilinear_Pivot, out i.handheld_Trilinear_Sprite);

            // Legs hang on the lower body, so they stay put when the middle and upper body move.
            Rig__Leg(i, true, L);
            Rig__Leg(i, false, L);
            return i;
        }

        /// <summary>What only the world figure's hands have, after the rest of the arm: the hand's extra and where it holds an item.</summary>
        static void Hand__Extras(Player__Image i, bool Right, string a)
        {
            string side = Right ? "Right" : "Left";
            // Taken from the rig's fields, so Rig__Arm must have run for the same side on the same
            // figure.
            var hand = Right ? i.hand_Right_Root : i.hand_Left_Root;
            var plus = Node(hand, "Hand " + side + " Plus");
            Slot(plus, "Hand " + side + " Plus", a, part, out var pivot, out var obj, out var sprite);
            // An empty joint beside the hand's extra, following the hand but not the extra's own
            // movement.
            var held = Node(hand, "Hand " + side + " Handheld");
            // Out arguments cannot choose a field by side, so the results are held in locals and
            // then copied to the matching set. A node added above needs a line in both branches.
            if (Right) { i.hand_Right_Plus_Root = plus; i.hand_Right_Plus_Pivot = pivot; i.hand_Right_Plus_Obj = obj; i.hand_Right_Plus_Sprite = sprite; i.hand_Right_Handheld_Root = held; }
            else { i.hand_Left_Plus_Root = plus; i.hand_Left_Plus_Pivot = pivot; i.hand_Left_Plus_Obj = obj; i.hand_Left_Plus_Sprite = sprite; i.hand_Left_Handheld_Root = held; }
        }

        // ---- the body rig, the world figure's and the dressing menu's body icon's ----

        /// <summary>The torso under a pivot: the lower, middle and upper layers and the back piece. A sprite name, when given, is each sprite's first.</summary>
        public static void Rig__Torso(Character__Rig R, SceneObject Pivot, Character__Layout L, string Sprite_Name = null)
        {
            // Works on Character__Rig, so other rigs than the world figure can use it. It has to
            // run before Rig__Arm and Rig__Leg, which take their parents from the roots set here.
            string a = L.atlas_Figure;
            R.body_Lower_Root = Node(Pivot, "Body Lower");
            // Sprites hang under the offset and further joints under the root. Shifting the offset
            // therefore moves this layer's pictures without dragging along the legs that hang on
            // body_Lower_Root.
            R.body_Lower_Offset = Node(R.body_Lower_Root, "Body Lower Offset");
            Slots(R.body_Lower_Offset, "Body Lower", L.body_Lowers, a, part, out R.body_Lower_Pivots, out R.body_Lower_Objs, out R.body_Lower_Sprites, Sprite_Name);
            R.body_Middle_Root = Node(Pivot, "Body Middle");
            R.body_Middle_Offset = Node(R.body_Middle_Root, "Body Middle Offset");
            // The middle uses the upper layer's count, body_Uppers, so the middle and upper arrays
            // have the same length.
            Slots(R.body_Middle_Offset, "Body Middle", L.body_Uppers, a, part, out R.body_Middle_Pivots, out R.body_Middle_Objs, out R.body_Middle_Sprites, Sprite_Name);
            // The upper body is a child of the middle, not its sibling: moving the middle carries
            // the chest, and with it arms, neck and head, while the lower body stays.
            R.body_Upper_Root = Node(R.body_Middle_Root, "Body Upper");
            R.body_Upper_Offset = Node(R.body_Upper_Root, "Body Upper Offset");
            Slots(R.body_Upper_Offset, "Body Upper", L.body_Uppers, a, part, out R.body_Upper_Pivots, out R.body_Upper_Objs, out R.body_Upper_Sprites, Sprite_Name);
            // The back piece follows the chest; both of its joints take a place from the layout,
            // the second relative to the first.
            R.body_Back_Root = Node(R.body_Upper_Root, "Body Back", L.Place("body.back"));
            R.body_Back_Offset = Node(R.body_Back_Root, "Body Back Offset", L.Place("body.back.offset"));
            Slot(R.body_Back_Offset, "Body Back", a, part, out R.body_Back_Pivot, out R.body_Back_Obj, out R.body_Back_Sprite, Sprite_Name);
        }

        /// <summary>One arm on the chest: upper and lower arm, the sleeve, and the hand's three layers.</summary>
        public static void Rig__Arm(Character__Rig R, bool Right, Character__Layout L, string Sprite_Name = null)
        {
            // Needs body_Upper_Root from Rig__Torso. Call it once per side: a second call for the
            // same side would overwrite the fields and leave the earlier nodes in the tree.
            string a = L.atlas_Figure;
            // The side goes into the node names, so true gives "Arm Right Upper", and it picks the
            // set of fields filled at the end.
            string n = Right ? "Right" : "Left";
            var upper = Node(R.body_Upper_Root, "Arm " + n + " Upper");
            var upper_Offset = Node(upper, "Arm " + n + " Upper Offset");
            Slot(upper_Offset, "Arm " + n + " Upper Back", a, part, out var ub_Pivot, out var ub_Obj, out var ub_Sprite, Sprite_Name);
            Slot(upper_Offset, "Arm " + n + " Upper Front", a, part, out var uf_Pivot, out var uf_Obj, out var uf_Sprite, Sprite_Name);
            // The lower arm hangs on the upper arm's root, not on its offset, so the elbow joint
            // ignores a shift of the upper arm's pictures.
            var lower = Node(upper, "Arm " + n + " Lower");
            // Both arms read the same place and it is not mirrored, so left and right start with
            // equal offsets.
            var lower_Offset = Node(lower, "Arm " + n + " Lower Offset", L.Place("arm.lower.offset"));
            Slot(lower_Offset, "Arm " + n + " Lower Back", a, part, out var lb_Pivot, out var lb_Obj, out var lb_Sprite, Sprite_Name);
            Slot(lower_Offset, "Arm " + n + " Lower Front", a, part, out var lf_Pivot, out var lf_Obj, out var lf_Sprite, Sprite_Name);
            // The sleeve sits directly on the lower arm's root: it turns with the forearm but does
            // not follow a shift of lower_Offset.
            var sleeve = Node(lower, "Arm " + n + " Sleeve");
            Slot(sleeve, "Arm " + n + " Sleeve", a, part, out var s_Pivot, out var s_Obj, out var s_Sprite, Sprite_Name);
            // The hand is a child of the lower arm, so shoulder and elbow turns both reach it.
            var hand = Node(lower, "Hand " + n);
            var hand_Offset = Node(hand, "Hand " + n + " Offset");
            Slot(hand_Offset, "Hand " + n + " Back", a, part, out var hb_Pivot, out var hb_Obj, out var hb_Sprite, Sprite_Name);
            Slot(hand_Offset, "Hand " + n + " Middle", a, part, out var hm_Pivot, out var hm_Obj, out var hm_Sprite, Sprite_Name);
            Slot(hand_Offset, "Hand " + n + " Front", a, part, out var hf_Pivot, out var hf_Obj, out var hf_Sprite, Sprite_Name);
            // The two branches must stay mirror images. A field left out of one would remain unset
            // on that side, and a painter that treats both sides alike would meet it there.
            if (Right)
            {
                R.arm_Right_Upper_Root = upper; R.arm_Right_Upper_Offset = upper_Offset;
                R.arm_Right_Upper_Back_Pivot = ub_Pivot; R.arm_Right_Upper_Back_Obj = ub_Obj; R.arm_Right_Upper_Back_Sprite = ub_Sprite;
                R.arm_Right_Upper_Front_Pivot = uf_Pivot; R.arm_Right_Upper_Front_Obj = uf_Obj; R.arm_Right_Upper_Front_Sprite = uf_Sprite;
                R.arm_Right_Lower_Root = lower; R.arm_Right_Lower_Offset = lower_Offset;
                R.arm_Right_Lower_Back_Pivot = lb_Pivot; R.arm_Right_Lower_Back_Obj = lb_Obj; R.arm_Right_Lower_Back_Sprite = lb_Sprite;
                R.arm_Right_Lower_Front_Pivot = lf_Pivot; R.arm_Right_Lower_Front_Obj = lf_Obj; R.arm_Right_Lower_Front_Sprite = lf_Sprite;
                R.arm_Right_Sleeve_Root = sleeve; R.arm_Right_Sleeve_Pivot = s_Pivot; R.arm_Right_Sleeve_Obj = s_Obj; R.arm_Right_Sleeve_Sprite = s_Sprite;
                R.hand_Right_Root = hand; R.hand_Right_Offset = hand_Offset;
                R.hand_Right_Back_Pivot = hb_Pivot; R.hand_Right_Back_Obj = hb_Obj; R.hand_Right_Back_Sprite = hb_Sprite;
                R.hand_Right_Middle_Pivot = hm_Pivot; R.hand_Right_Middle_Obj = hm_Obj; R.hand_Right_Middle_Sprite = hm_Sprite;
                R.hand_Right_Front_Pivot = hf_Pivot; R.hand_Right_Front_Obj = hf_Obj; R.hand_Right_Front_Sprite = hf_Sprite;
            }
            else
            {
                R.arm_Left_Upper_Root = upper; R.arm_Left_Upper_Offset = upper_Offset;
                R.arm_Left_Upper_Back_Pivot = ub_Pivot; R.arm_Left_Upper_Back_Obj = ub_Obj; R.arm_Left_Upper_Back_Sprite = ub_Sprite;
                R.arm_Left_Upper_Front_Pivot = uf_Pivot; R.arm_Left_Upper_Front_Obj = uf_Obj; R.arm_Left_Upper_Front_Sprite = uf_Sprite;
                R.arm_Left_Lower_Root = lower; R.arm_Left_Lower_Offset = lower_Offset;
                R.arm_Left_Lower_Back_Pivot = lb_Pivot; R.arm_Left_Lower_Back_Obj = lb_Obj; R.arm_Left_Lower_Back_Sprite = lb_Sprite;
                R.arm_Left_Lower_Front_Pivot = lf_Pivot; R.arm_Left_Lower_Front_Obj = lf_Obj; R.arm_Left_Lower_Front_Sprite = lf_Sprite;
                R.arm_Left_Sleeve_Root = sleeve; R.arm_Left_Sleeve_Pivot = s_Pivot; R.arm_Left_Sleeve_Obj = s_Obj; R.arm_Left_Sleeve_Sprite = s_Sprite;
                R.hand_Left_Root = hand; R.hand_Left_Offset = hand_Offset;
                R.hand_Left_Back_Pivot = hb_Pivot; R.hand_Left_Back_Obj = hb_Obj; R.hand_Left_Back_Sprite = hb_Sprite;
                R.hand_Left_Middle_Pivot = hm_Pivot; R.hand_Left_Middle_Obj = hm_Obj; R.hand_Left_Middle_Sprite = hm_Sprite;
                R.hand_Left_Front_Pivot = hf_Pivot; R.hand_Left_Front_Obj = hf_Obj; R.hand_Left_Front_Sprite = hf_Sprite;
            }
        }

        /// <summary>One leg under the hips: upper and lower leg, and the foot's two layers.</summary>
        public static void Rig__Leg(Character__Rig R, bool Right, Character__Layout L, string Sprite_Name = null)
        {
            // Needs body_Lower_Root from Rig__Torso, and like the arm is meant for one call per
            // side.
            string a = L.atlas_Figure;
            string n = Right ? "Right" : "Left";
            var upper = Node(R.body_Lower_Root, "Leg " + n + " Upper");
            var upper_Offset = Node(upper, "Leg " + n + " Upper Offset");
            Slot(upper_Offset, "Leg " + n + " Upper", a, part, out var up_Pivot, out var up_Obj, out var up_Sprite, Sprite_Name);
            // The joints chain from upper leg to lower leg to foot through the roots, so a knee
            // turn carries the foot while the offsets shift pictures alone.
            var lower = Node(upper, "Leg " + n + " Lower");
            var lower_Offset = Node(lower, "Leg " + n + " Lower Offset");
            Slot(lower_Offset, "Leg " + n + " Lower", a, part, out var low_Pivot, out var low_Obj, out var low_Sprite, Sprite_Name);
            var foot = Node(lower, "Foot " + n);
            // The foot has no offset joint; its two layers each get a root of their own instead,
            // so one can be moved without the other.
            var foot_Lower = Node(foot, "Foot " + n + " Lower");
            Slot(foot_Lower, "Foot " + n + " Lower", a, part, out var fl_Pivot, out var fl_Obj, out var fl_Sprite, Sprite_Name);
            var foot_Upper = Node(foot, "Foot " + n + " Upper");
            Slot(foot_Upper, "Foot " + n + " Upper", a, part, out var fu_Pivot, out var fu_Obj, out var fu_Sprite, Sprite_Name);
            // Copies the locals to the chosen side, with the same rule as for the arm: whatever
            // one branch sets, the other has to set too.
            if (Right)
            {
                R.leg_Right_Upper_Root = upper; R.leg_Right_Upper_Offset = upper_Offset;
                R.leg_Right_Upper_Pivot = up_Pivot; R.leg_Right_Upper_Obj = up_Obj; R.leg_Right_Upper_Sprite = up_Sprite;
                R.leg_Right_Lower_Root = lower; R.leg_Right_Lower_Offset = lower_Offset;
                R.leg_Right_Lower_Pivot = low_Pivot; R.leg_Right_Lower_Obj = low_Obj; R.leg_Right_Lower_Sprite = low_Sprite;
                R.foot_Right_Root = foot;
                R.foot_Right_Lower_Root = foot_Lower; R.foot_Right_Lower_Pivot = fl_Pivot; R.foot_Right_Lower_Obj = fl_Obj; R.foot_Right_Lower_Sprite = fl_Sprite;
                R.foot_Right_Upper_Root = foot_Upper; R.foot_Right_Upper_Pivot = fu_Pivot; R.foot_Right_Upper_Obj = fu_Obj; R.foot_Right_Upper_Sprite = fu_Sprite;
            }
            else
            {
                R.leg_Left_Upper_Root = upper; R.leg_Left_Upper_Offset = upper_Offset;
                R.leg_Left_Upper_Pivot = up_Pivot; R.leg_Left_Upper_Obj = up_Obj; R.leg_Left_Upper_Sprite = up_Sprite;
                R.leg_Left_Lower_Root = lower; R.leg_Left_Lower_Offset = lower_Offset;
                R.leg_Left_Lower_Pivot = low_Pivot; R.leg_Left_Lower_Obj = low_Obj; R.leg_Left_Lower_Sprite = low_Sprite;
                R.foot_Left_Root = foot;
                R.foot_Left_Lower_Root = foot_Lower; R.foot_Left_Lower_Pivot = fl_Pivot; R.foot_Left_Lower_Obj = fl_Obj; R.foot_Left_Lower_Sprite = fl_Sprite;
                R.foot_Left_Upper_Root = foot_Upper; R.foot_Left_Upper_Pivot = fu_Pivot; R.foot_Left_Upper_Obj = fu_Obj; R.foot_Left_Upper_Sprite = fu_Sprite;
            }
        }

        // ---- the head ----

        /// <summary>
        /// The head rig under a parent (the figure's chest, or nothing for a head alone): the head turns about its back
        /// pivot, and everything of the head hangs under its front pivot.
        /// </summary>
        public static Player__Image__Head Build__Head(SceneObject Parent, Character__Layout L)
        {
            string a = L.atlas_Figure;
            var root = new SceneObject("Head", Parent);
            // A head alone gets its layer here. Under a parent the layer is not touched, so it is
            // up to the tree the head joins.
            if (Parent == null) root.Layer = "Default";
            var h = root.AddComponent<Player__Image__Head>();
            h.head_Root = root;
            // The length comes from the layout and must be greater than both depth indices used
            // below, or the assignments throw.
            h.head_Pivots = new SceneObject[L.head_Pivots];
            // The turning chain is Head, Head Turn, Head Angle, Head: the back pivot is the outer
            // joint and the front pivot hangs below the angle, so a turn of either outer joint
            // swings the whole head.
            h.head_Pivots[_Image._depth.back] = Node(root, "Head Turn");
            h.head_Angle = Node(h.head_Pivots[_Image._depth.back], "Head Angle");
            h.head_Pivots[_Image._depth.front] = Node(h.head_Angle, "Head");
            // Fills the entries still empty and keeps the front and back ones. With four pivots,
            // two exist already and two are made, each named by its index. The front pivot must be
            // set first, since it is their parent.
            for (int k = 0; k < h.head_Pivots.Length; k++) h.head_Pivots[k] ??= Node(h.head_Pivots[_Image._depth.front], "Head Pivot " + k);
            var top = h.head_Pivots[_Image._depth.front];

            h.head_Lower_Root = Node(top, "Head Lower", L.Place("head.lower"));
            Slot(h.head_Lower_Root, "Head Lower", a, L.size_Head, out h.head_Lower_Obj, out h.head_Lower_Sprite);
            // The mouth takes the lower head's height but stays centred: a place of (3, -5) puts
            // the mouth at (0, -5).
            h.head_Mouth_Pivot = Node(top, "Head Mouth", new Vector2(0f, L.Place("head.lower").y));
            Slot(h.head_Mouth_Pivot, "Head Mouth", a, L.size_Head, out h.head_Mouth_Obj, out h.head_Mouth_Sprite);
            h.head_Upper_Root = Node(top, "Head Upper");
            Slot(h.head_Upper_Root, "Head Upper", a, L.size_Head, out h.head_Upper_Obj, out h.head_Upper_Sprite);

            h.hair_Pivot = Node(top, "Hair");
            // Back and front layers share this joint, so they move as one. The lower, upper and
            // back hair each have their own joint under hair_Pivot, which moves all of them.
            h.hair_Lower_Root = Node(h.hair_Pivot, "Hair Lower", L.Place("hair.lower"));
            Slots(h.hair_Lower_Root, "Hair Lower Back", L.hair_Sprites, a, L.size_Hair, out h.hair_Lower_Back_Objs, out h.hair_Lower_Back_Sprites);
            Slots(h.hair_Lower_Root, "Hair Lower Front", L.hair_Sprites, a, L.size_Hair, out h.hair_Lower_Front_Objs, out h.hair_Lower_Front_Sprites);
            h.hair_Upper_Root = Node(h.hair_Pivot, "Hair Upper", L.Place("hair.upper"));
            Slots(h.hair_Upper_Root, "Hair Upper Back", L.hair_Sprites, a, L.size_Hair, out h.hair_Upper_Back_Objs, out h.hair_Upper_Back_Sprites);
            Slots(h.hair_Upper_Root, "Hair Upper Front", L.hair_Sprites, a, L.size_Hair, out h.hair_Upper_Front_Objs, out h.hair_Upper_Front_Sprites);
            h.hair_Back_Root = Node(h.hair_Pivot, "Hair Back", L.Place("hair.back"));
            // Has as many sprites as the other hair sets, but a size of its own.
            Slots(h.hair_Back_Root, "Hair Back", L.hair_Sprites, a, L.size_Hair_Back, out h.hair_Back_Objs, out h.hair_Back_Sprites);

            h.hat_Pivot = Node(top, "Hat");
            // Lower and upper hat layers hang on the same pivot and have equal counts, so one
            // index addresses a matching pair.
            Slots(h.hat_Pivot, "Hat Lower", L.hat_Layers, a, L.size_Hat, out h.hat_Lower_Objs, out h.hat_Lower_Sprites);
            Slots(h.hat_Pivot, "Hat Upper", L.hat_Layers, a, L.size_Hat, out h.hat_Upper_Objs, out h.hat_Upper_Sprites);
            // Place, turn and scale get a node each, so a painter can set one without disturbing
            // the others.
            h.hat_Trilinear_Root = Node(h.hat_Pivot, "Hat Light");
            h.hat_Trilinear_Angle = Node(h.hat_Trilinear_Root, "Hat Light Angle");
            h.hat_Trilinear_Scale = Node(h.hat_Trilinear_Angle, "Hat Light Scale");
            Slot(h.hat_Trilinear_Scale, "Hat Light", a, L.size_Light, out h.hat_Trilinear_Obj, out h.hat_Trilinear_Sprite);
            // Switched off at the top node, which hides the angle, scale and sprite below it until
            // the root is made active again.
            h.hat_Trilinear_Root.SetActive(false);

            // Groups mouth, beard and lower extra, so they can be shifted together apart from the
            // eyes and nose.
            h.face_Lower_Root = Node(top, "Face Lower");
            h.mouth_Root = Node(h.face_Lower_Root, "Mouth");
            Slot(h.mouth_Root, "Mouth", a, part, out h.mouth_Obj, out h.mouth_Sprite);
            h.beard_Root = Node(h.face_Lower_Root, "Beard");
            Slot(h.beard_Root, "Beard", a, part, out h.beard_Obj, out h.beard_Sprite);
            h.face_Plus_Lower_Root = Node(h.face_Lower_Root, "Face Plus Lower");
            Slot(h.face_Plus_Lower_Root, "Face Plus Lower", a, part, out h.face_Plus_Lower_Obj, out h.face_Plus_Lower_Sprite);

            h.face_Upper_Root = Node(top, "Face Upper");
            h.eyes_Root = Node(h.face_Upper_Root, "Eyes");
            // Each eye's root carries its eyeball, socket and extra, and later its brow, so moving
            // this one node moves the whole eye.
            h.eyes_Right_Root = Node(h.eyes_Root, "Eyes Right");
            h.eyes_Left_Root = Node(h.eyes_Root, "Eyes Left");
            h.eyeball_Right_Root = Node(h.eyes_Right_Root, "Eyeball Right");
            Slot(h.eyeball_Right_Root, "Eyeball Right", a, part, out h.eyeball_Right_Pivot, out h.eyeball_Right_Obj, out h.eyeball_Right_Sprite);
            h.eye_Socket_Right_Root = Node(h.eyes_Right_Root, "Eye Socket Right");
            Slot(h.eye_Socket_Right_Root, "Eye Socket Right", a, part, out h.eye_Socket_Right_Pivot, out h.eye_Socket_Right_Obj, out h.eye_Socket_Right_Sprite);
            h.eyes_Plus_Right_Root = Node(h.eyes_Right_Root, "Eyes Plus Right");
            Slot(h.eyes_Plus_Right_Root, "Eyes Plus Right", a, part, out h.eyes_Plus_Right_Pivot, out h.eyes_Plus_Right_Obj, out h.eyes_Plus_Right_Sprite);
            h.eyeball_Left_Root = Node(h.eyes_Left_Root, "Eyeball Left");
            Slot(h.eyeball_Left_Root, "Eyeball Left", a, part, out h.eyeball_Left_Pivot, out h.eyeball_Left_Obj, out h.eyeball_Left_Sprite);
            h.eye_Socket_Left_Root = Node(h.eyes_Left_Root, "Eye Socket Left");
            Slot(h.eye_Socket_Left_Root, "Eye Socket Left", a, part, out h.eye_Socket_Left_Pivot, out h.eye_Socket_Left_Obj, out h.eye_Socket_Left_Sprite);
            h.eyes_Plus_Left_Root = Node(h.eyes_Left_Root, "Eyes Plus Left");
            Slot(h.eyes_Plus_Left_Root, "Eyes Plus Left", a, part, out h.eyes_Plus_Left_Pivot, out h.eyes_Plus_Left_Obj, out h.eyes_Plus_Left_Sprite);
            // Hangs beside eyes_Root, not under it, so these parts follow the upper face but not a
            // movement of the eyes.
            h.eyes_Parts_Root = Node(h.face_Upper_Root, "Eyes Parts");
            Slots(h.eyes_Parts_Root, "Eyes Part", L.eyes_Parts, a, L.size_Eyes_Parts, out h.eyes_Parts_Pivots, out h.eyes_Parts_Objs, out h.eyes_Parts_Sprites);

            // One brow and one upper face extra hang on each eye, so they follow the eye in every view.
            var sides = new[] { h.eyes_Right_Root, h.eyes_Left_Root };
            // Three parallel arrays, one entry per brow; a count of 0 leaves them empty and the
            // loop does nothing.
            h.brow_Roots = new SceneObject[L.brows];
            h.brow_Objs = new SceneObject[L.brows];
            h.brow_Sprites = new Sprite[L.brows];
            for (int k = 0; k < L.brows; k++)
            {
                // Even indices go to the right eye and odd ones to the left: of two brows, 0 is
                // right and 1 is left, and a third would land on the right again.
                h.brow_Roots[k] = Node(sides[k % 2], "Brow " + k);
                Slot(h.brow_Roots[k], "Brow " + k, a, part, out h.brow_Objs[k], out h.brow_Sprites[k]);
            }
            h.face_Plus_Upper_Roots = new SceneObject[L.face_Plus_Uppers];
            h.face_Plus_Upper_Objs = new SceneObject[L.face_Plus_Uppers];
            h.face_Plus_Upper_Sprites = new Sprite[L.face_Plus_Uppers];
            for (int k = 0; k < L.face_Plus_Uppers; k++)
            {
                // Same pairing by even and odd as the brows, so an index means the same eye in
                // both sets.
                h.face_Plus_Upper_Roots[k] = Node(sides[k % 2], "Face Plus Upper " + k);
                Slot(h.face_Plus_Upper_Roots[k], "Face Plus Upper " + k, a, part, out h.face_Plus_Upper_Objs[k], out h.face_Plus_Upper_Sprites[k]);
            }

            h.nose_Root = Node(h.face_Upper_Root, "Nose");
            Slot(h.nose_Root, "Nose", a, part, out h.nose_Pivot, out h.nose_Obj, out h.nose_Sprite);
            // Shares nose_Root with the nose, so both move together, while separate pivots still
            // allow each its own place.
            Slot(h.nose_Root, "Nose Plus", a, new Vector2(16, 16), out h.nose_Plus_Pivot, out h.nose_Plus_Obj, out h.nose_Plus_Sprite);
            // Only the extra's sprite object is switched off; its pivot and the nose itself stay
            // active.
            h.nose_Plus_Obj.SetActive(false);
            return h;
        }

        // ---- the portrait ----

        public static Portrait__Prefab Build__Portrait(Character__Layout L)
        {
            var root = new SceneObject("Portrait");
            var p = root.AddComponent<Portrait__Prefab>();
            var bg = Node(root, "Background");
            // The background is set up by hand, not through Slot: its sprite sits directly on the
            // node, with no pivot between, and its placeholder setting is left as created.
            p.bg__Sprite = bg.AddComponent<Sprite>();
            p.bg__Sprite.atlas = L.atlas_Figure;
            // A fixed name, unlike the slots' composed ones, so the figure's atlas has to contain
            // a picture called this for the background to appear.
            p.bg__Sprite.spriteName = "Player_Portrait_Background";
            p.bg__Sprite.width = (int)L.size_Portrait.x;
            p.bg__Sprite.height = (int)L.size_Portrait.y;
            // The head gets a placed parent because Build__Head gives its own root no position;
            // moving this node shifts the head against the background.
            p.head__Root = Node(root, "Head Root", L.Place("portrait.head"));
            p.head = Build__Head(p.head__Root, L);
            return p;
        }
    }
}
