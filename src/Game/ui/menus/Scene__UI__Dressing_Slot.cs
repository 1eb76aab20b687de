/*
 * Builds the object tree of a dressing slot icon and fills the component references that point
 * into it. Template wraps Build in a delegate; Build makes the root, lets each part add its own
 * component and objects, and takes the part roots back through out parameters. Root then files
 * them in the roots array by dressing type number, and a last loop hides the filed ones. Node,
 * Sprite_, Slot, Slots and Part do the repeated work, with array indexes that match across pivots,
 * objects and sprites.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.UI
{
    /// <summary>
    /// The dressing slot template: a part under its own root for each dressing slot type and one for the portrait
    /// background. The face, head, hat and body parts are the figure's pieces on the figure's atlas, made as the
    /// figure template makes them; the shoe, held-item and colour parts are UI pictures. The parts' places come from
    /// the item menu layout, the piece counts from it and from the figure layout.
    /// </summary>
    internal static class Scene__UI__Dressing_Slot
    {
        const string ui = Scene__UI.atlas;
        /// <summary>
        /// Starting size of the face pieces, apart from the two head halves and the eye parts,
        /// which take theirs from the figure layout.
        /// </summary>
        static readonly Vector2 part = new Vector2(2, 2);

        /// <summary>
        /// Nothing is built by this call: the lambda keeps L and F and runs Build when the template
        /// invokes it, handing over the root object and not the component.
        /// </summary>
        public static Template Template(UI__Item_Menus__Layout L, Character__Layout F) => new Template("Dressing", () => Build(L, F).gameObject);

        static SceneObject Node(SceneObject Parent, string Name, Vector2 Position = default)
        {
            var o = new SceneObject(Name, Parent);
            // A zero position is not written, so such a node stays where its constructor put it; a
            // written position has z at 0.
            if (Position.x != 0f || Position.y != 0f) o.transform.localPosition = new Vector3(Position.x, Position.y, 0f);
            return o;
        }

        /// <summary>
        /// A null name is stored as an empty string, and the casts cut sizes to whole numbers, so a
        /// width of 15.9 becomes 15. No depth is set here.
        /// </summary>
        static Sprite Sprite_(SceneObject Obj, string Atlas, string Name, Vector2 Size)
        {
            var s = Obj.AddComponent<Sprite>();
            s.atlas = Atlas;
            s.spriteName = Name ?? "";
            s.width = (int)Size.x;
            s.height = (int)Size.y;
            // Names are composed from the catalogue; one without a picture draws nothing rather than a checkerboard.
            s.placeholder = false;
            return s;
        }

        /// <summary>
        /// Nests the drawn object under a pivot node, so the pivot can be moved or turned without
        /// touching the object's own transform. The sprite gets an empty name, so it has no picture
        /// until one is set.
        /// </summary>
        static void Slot(SceneObject Parent, string Name, string Atlas, Vector2 Size, out SceneObject Pivot, out SceneObject Obj, out Sprite Sprite)
        {
            Pivot = Node(Parent, Name + " Pivot");
            Obj = Node(Pivot, Name);
            Sprite = Sprite_(Obj, Atlas, "", Size);
        }

        /// <summary>
        /// The same without the pivot layer: the object hangs straight on the parent. The number of
        /// out arguments decides which overload a call gets.
        /// </summary>
        static void Slot(SceneObject Parent, string Name, string Atlas, Vector2 Size, out SceneObject Obj, out Sprite Sprite)
        {
            Obj = Node(Parent, Name);
            Sprite = Sprite_(Obj, Atlas, "", Size);
        }

        /// <summary>
        /// Pivots[i], Objs[i] and Sprites[i] belong to the same piece, named with its index from 0.
        /// An N of 0 gives empty arrays rather than null, and a negative N throws.
        /// </summary>
        static void Slots(SceneObject Parent, string Name, int N, string Atlas, Vector2 Size, out SceneObject[] Pivots, out SceneObject[] Objs, out Sprite[] Sprites)
        {
            Pivots = new SceneObject[N];
            Objs = new SceneObject[N];
            Sprites = new Sprite[N];
            for (int i = 0; i < N; i++) Slot(Parent, Name + " " + i, Atlas, Size, out Pivots[i], out Objs[i], out Sprites[i]);
        }

        /// <summary>
        /// Has no pivots, so the objects are direct children of Parent; the index rule is the same.
        /// </summary>
        static void Slots(SceneObject Parent, string Name, int N, string Atlas, Vector2 Size, out SceneObject[] Objs, out Sprite[] Sprites)
        {
            Objs = new SceneObject[N];
            Sprites = new Sprite[N];
            for (int i = 0; i < N; i++) Slot(Parent, Name + " " + i, Atlas, Size, out Objs[i], out Sprites[i]);
        }

        /// <summary>
        /// Hands back both the component, which goes into a field of the slot, and the root object,
        /// which Build files by type so that the part can be switched as a whole.
        /// </summary>
        static T Part<T>(SceneObject Root, string Name, Vector2 Place, out SceneObject Part_Root) where T : Component, new()
        {
            Part_Root = Node(Root, Name, Place);
            return Part_Root.AddComponent<T>();
        }

        public static UI__Dressing_Slot Build(UI__Item_Menus__Layout L, Character__Layout F)
        {
            var root = new SceneObject("Dressing");
            root.Layer = _Sprite.layer.ui;
            var s = root.AddComponent<UI__Dressing_Slot>();
            var t = _Dressing._type;
            // The portrait background is filed at index t.number, so the array needs t.number + 1
            // places, and it gets at least 14: a number of 12 gives 14 places, a number of 15
            // gives 16. Places without a part stay null.
            int count = System.Math.Max(14, t.number + 1);
            s.roots = new SceneObject[count];
            s.face = Face(root, L, F, out var r_Face);
            s.head = Head<UI__Dressing_Slot__Head>(root, "Head", L.Place("slot.head"), L.Place("slot.head.lower"), F, out var r_Head);
            // A hat's own heights place its head's upper half at the pivot, so the lower half waits there too.
            s.hat = Head<UI__Dressing_Slot__Hat>(root, "Hat", L.Place("slot.hat"), L.Place("slot.hat.lower"), F, out var r_Hat);
            // Has to follow the Head call above, because the hat layers hang on the pivot which
            // that call creates.
            Hat(s.hat, L, F);
            s.body = Body(root, L, F, out var r_Body);
            s.foot = Foot(root, L, out var r_Foot);
            s.handheld = Handheld(root, L, out var r_Handheld);
            // The eight colour parts share this place and size and would lie on top of one another
            // if shown together.
            var c = L.Place("slot.color");
            var size = new Vector2(16, 16);
            // A colour part with a single picture carries the sprite on its own root; those with
            // several pictures give each one a child node.
            s.color_Head = Part<UI__Dressing_Slot__Color__Head>(root, "Color Head", c, out var r_Color_Head);
            s.color_Head.sprite = Sprite_(r_Color_Head, ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Body = Part<UI__Dressing_Slot__Color__Body>(root, "Color Body", c, out var r_Color_Body);
            s.color_Body.sprite = Sprite_(r_Color_Body, ui, "UI_Dressing_Slot_Color_Body", size);
            s.color_Hair = Part<UI__Dressing_Slot__Color__Hair>(root, "Color Hair", c, out var r_Color_Hair);
            s.color_Hair.hair_Back_Sprite = Sprite_(Node(r_Color_Hair, "Hair Back"), ui, "UI_Dressing_Slot_Color_Hair_Back", size);
            s.color_Hair.head_Sprite = Sprite_(Node(r_Color_Hair, "Head"), ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Hair.hair_Front_Sprites = new Sprite[F.hair_Sprites];
            // The piece whose index equals _Image._depth.front gets the front picture and the
            // others the shade. With three pieces and a front index of 1, pieces 0 and 2 are
            // shades; a front index outside the range would leave shades only.
            for (int i = 0; i < F.hair_Sprites; i++)
                s.color_Hair.hair_Front_Sprites[i] = Sprite_(Node(r_Color_Hair, "Hair Front " + i), ui,
                    i == _Image._depth.front ? "UI_Dressing_Slot_Color_Hair_Front" : "UI_Dressing_Slot_Color_Hair_Shade", size);
            s.color_Eyeball = Part<UI__Dressing_Slot__Color__Eyeball>(root, "Color Eyeball", c, out var r_Color_Eyeball);
            s.color_Eyeball.head_Sprite = Sprite_(Node(r_Color_Eyeball, "Head"), ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Eyeball.eyes_Eyeball_Sprite = Sprite_(Node(r_Color_Eyeball, "Eyeball"), ui, "UI_Dressing_Slot_Color_Eyeball", size);
            s.color_Eyelid = Part<UI__Dressing_Slot__Color__Eyelid>(root, "Color Eyelid", c, out var r_Color_Eyelid);
            s.color_Eyelid.head_Sprite = Sprite_(Node(r_Color_Eyelid, "Head"), ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Eyelid.eyes_Eyeball_Sprite = Sprite_(Node(r_Color_Eyelid, "Eyeball"), ui, "UI_Dressing_Slot_Color_Eyeball", size);
            s.color_Eyelid.eyes_Socket_Sprite = Sprite_(Node(r_Color_Eyelid, "Socket"), ui, "UI_Dressing_Slot_Color_Eye_Socket", size);
            s.color_Nose = Part<UI__Dressing_Slot__Color__Nose>(root, "Color Nose", c, out var r_Color_Nose);
            s.color_Nose.head_Sprite = Sprite_(Node(r_Color_Nose, "Head"), ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Nose.nose_Sprite = Sprite_(Node(r_Color_Nose, "Nose"), ui, "UI_Dressing_Slot_Color_Nose", size);
            s.color_Mouth = Part<UI__Dressing_Slot__Color__Mouth>(root, "Color Mouth", c, out var r_Color_Mouth);
            s.color_Mouth.head_Sprite = Sprite_(Node(r_Color_Mouth, "Head"), ui, "UI_Dressing_Slot_Color_Head", size);
            s.color_Mouth.mouth_Sprite = Sprite_(Node(r_Color_Mouth, "Mouth"), ui, "UI_Dressing_Slot_Color_Mouth", size);
            s.color_Background = Part<UI__Dressing_Slot__Color__Background>(root, "Color Background", c, out var r_Background);
            s.color_Background.background_Sprite = Sprite_(r_Background, ui, "UI_Dressing_Slot_Color_Background", size);

            // Registration waits until the parts exist. If two types had the same number, the
            // later call would replace the earlier root.
            Root(s, t.face, r_Face);
            Root(s, t.head, r_Head);
            Root(s, t.hat, r_Hat);
            Root(s, t.body, r_Body);
            Root(s, t.foot, r_Foot);
            Root(s, t.handheld, r_Handheld);
            Root(s, t._color.head, r_Color_Head);
            Root(s, t._color.body, r_Color_Body);
            Root(s, t._color.hair, r_Color_Hair);
            Root(s, t._color.eyeball, r_Color_Eyeball);
            Root(s, t._color.eyelid, r_Color_Eyelid);
            Root(s, t._color.nose, r_Color_Nose);
            Root(s, t._color.mouth, r_Color_Mouth);
            Root(s, t.number, r_Background);
            // The null test is needed because type numbers without a part leave gaps in the array.
            // Only filed roots are reached, so a new part must be registered before this loop if
            // it is to start hidden.
            for (int i = 0; i < s.roots.Length; i++) if (s.roots[i] != null) s.roots[i].SetActive(false);
            return s;
        }

        /// <summary>
        /// A type outside the array is skipped without an error: a part of type -1 is still built,
        /// but cannot be reached through roots.
        /// </summary>
        static void Root(UI__Dressing_Slot S, int Type, SceneObject Root_)
        {
            if (Type >= 0 && Type < S.roots.Length) S.roots[Type] = Root_;
        }

        /// <summary>
        /// Splits the face into a lower group, with mouth, beard and lower extra, and an upper
        /// group with eyes, brows and nose. Each group node carries the place its pieces share, so
        /// their own roots start at zero and are free for per-item offsets.
        /// </summary>
        static UI__Dressing_Slot__Face Face(SceneObject Root, UI__Item_Menus__Layout L, Character__Layout F, out SceneObject R)
        {
            string a = F.atlas_Figure;
            var f = Part<UI__Dressing_Slot__Face>(Root, "Face", L.Place("slot.face"), out R);
            // Both halves of the head behind the face use this one place, unlike in Head, where
            // only the lower half is offset. They get a fixed picture at once, while the face
            // pieces start with an empty name.
            var head = L.Place("slot.head.lower");
            f.head_Lower_Sprite = Sprite_(Node(R, "Head Lower", head), a, "Player_Head_Lower_Standard_Standard", F.size_Head);
            f.head_Upper_Sprite = Sprite_(Node(R, "Head Upper", head), a, "Player_Head_Upper_Standard_Standard", F.size_Head);
            var lower = Node(R, "Face Lower", L.Place("slot.face.lower"));
            f.mouth_Root = Node(lower, "Mouth");
            Slot(f.mouth_Root, "Mouth", a, part, out f.mouth_Obj, out f.mouth_Sprite);
            f.beard_Root = Node(lower, "Beard");
            Slot(f.beard_Root, "Beard", a, part, out f.beard_Obj, out f.beard_Sprite);
            f.face_Plus_Lower_Root = Node(lower, "Face Plus Lower");
            Slot(f.face_Plus_Lower_Root, "Face Plus Lower", a, part, out f.face_Plus_Lower_Obj, out f.face_Plus_Lower_Sprite);

            var upper = Node(R, "Face Upper");
            var eyes = Node(upper, "Eyes", L.Place("slot.face.eyes"));
            // Only x is used, and it is half the distance between the eyes: an x of 3 puts the
            // right eye at -3 and the left at 3, 6 apart. Right is the figure's own right, on the
            // viewer's left.
            float interval = L.Place("slot.face.eyes.interval").x;
            var right = Node(eyes, "Eyes Right", new Vector2(-interval, 0));
            var left = Node(eyes, "Eyes Left", new Vector2(interval, 0));
            // Each eye piece has three levels: root, pivot and drawn object. They hang on the
            // eye's node, so moving that node carries eyeball, socket and extra together.
            f.eyeball_Right_Root = Node(right, "Eyeball Right");
            Slot(f.eyeball_Right_Root, "Eyeball Right", a, part, out f.eyeball_Right_Pivot, out f.eyeball_Right_Obj, out f.eyeball_Right_Sprite);
            f.eye_Socket_Right_Root = Node(right, "Eye Socket Right");
            Slot(f.eye_Socket_Right_Root, "Eye Socket Right", a, part, out f.eye_Socket_Right_Pivot, out f.eye_Socket_Right_Obj, out f.eye_Socket_Right_Sprite);
            f.eyes_Plus_Right_Root = Node(right, "Eyes Plus Right");
            Slot(f.eyes_Plus_Right_Root, "Eyes Plus Right", a, part, out f.eyes_Plus_Right_Pivot, out f.eyes_Plus_Right_Obj, out f.eyes_Plus_Right_Sprite);
            f.eyeball_Left_Root = Node(left, "Eyeball Left");
            Slot(f.eyeball_Left_Root, "Eyeball Left", a, part, out f.eyeball_Left_Pivot, out f.eyeball_Left_Obj, out f.eyeball_Left_Sprite);
            f.eye_Socket_Left_Root = Node(left, "Eye Socket Left");
            Slot(f.eye_Socket_Left_Root, "Eye Socket Left", a, part, out f.eye_Socket_Left_Pivot, out f.eye_Socket_Left_Obj, out f.eye_Socket_Left_Sprite);
            f.eyes_Plus_Left_Root = Node(left, "Eyes Plus Left");
            Slot(f.eyes_Plus_Left_Root, "Eyes Plus Left", a, part, out f.eyes_Plus_Left_Pivot, out f.eyes_Plus_Left_Obj, out f.eyes_Plus_Left_Sprite);
            // Sits at the same place as the Eyes node but beside it, so these parts take neither
            // the left nor the right eye's offset.
            f.eyes_Parts_Root = Node(upper, "Eyes Parts", L.Place("slot.face.eyes"));
            Slots(f.eyes_Parts_Root, "Eyes Part", F.eyes_Parts, a, F.size_Eyes_Parts, out f.eyes_Parts_Pivots, out f.eyes_Parts_Objs, out f.eyes_Parts_Sprites);
            // One brow and one upper face extra hang on each eye, so they follow the eye.
            var sides = new[] { right, left };
            f.brow_Roots = new SceneObject[F.brows];
            f.brow_Objs = new SceneObject[F.brows];
            f.brow_Sprites = new Sprite[F.brows];
            // An even k goes to the right eye and an odd k to the left, so brow 0 is right and
            // brow 1 is left; a third brow would hang on the right eye again.
            for (int k = 0; k < F.brows; k++)
            {
                f.brow_Roots[k] = Node(sides[k % 2], "Brow " + k);
                Slot(f.brow_Roots[k], "Brow " + k, a, part, out f.brow_Objs[k], out f.brow_Sprites[k]);
            }
            f.face_Plus_Upper_Roots = new SceneObject[F.face_Plus_Uppers];
            f.face_Plus_Upper_Objs = new SceneObject[F.face_Plus_Uppers];
            f.face_Plus_Upper_Sprites = new Sprite[F.face_Plus_Uppers];
            // The same alternation, but with its own count, which need not equal the number of
            // brows.
            for (int k = 0; k < F.face_Plus_Uppers; k++)
            {
                f.face_Plus_Upper_Roots[k] = Node(sides[k % 2], "Face Plus Upper " + k);
                Slot(f.face_Plus_Upper_Roots[k], "Face Plus Upper " + k, a, part, out f.face_Plus_Upper_Objs[k], out f.face_Plus_Upper_Sprites[k]);
            }
            // The nose has a pivot layer between root and object, which the mouth and beard do
            // without.
            f.nose_Root = Node(upper, "Nose", L.Place("slot.face.nose"));
            Slot(f.nose_Root, "Nose", a, part, out f.nose_Pivot, out f.nose_Obj, out f.nose_Sprite);
            return f;
        }

        /// <summary>
        /// Serves both the head and the hat part: T must derive from UI__Dressing_Slot__Head, whose
        /// fields are filled here. What only a hat has is added afterwards by Hat.
        /// </summary>
        static T Head<T>(SceneObject Root, string Name, Vector2 Place, Vector2 Lower, Character__Layout F, out SceneObject R) where T : UI__Dressing_Slot__Head, new()
        {
            string a = F.atlas_Figure;
            var h = Part<T>(Root, Name, Place, out R);
            h.pivot = Node(R, "Pivot");
            // Lower shifts this half alone; the upper half stays at the pivot's origin.
            h.head_Lower_Root = Node(h.pivot, "Head Lower", Lower);
            Slot(h.head_Lower_Root, "Head Lower", a, F.size_Head, out h.head_Lower_Obj, out h.head_Lower_Sprite);
            h.head_Upper_Root = Node(h.pivot, "Head Upper");
            Slot(h.head_Upper_Root, "Head Upper", a, F.size_Head, out h.head_Upper_Obj, out h.head_Upper_Sprite);
            // Hair hangs on a pivot of its own beside the head halves, so it can move apart from
            // them. Its three groups take their places from the figure layout, not from the item
            // menu layout.
            h.hair_Pivot = Node(h.pivot, "Hair");
            h.hair_Lower_Root = Node(h.hair_Pivot, "Hair Lower", F.Place("hair.lower"));
            // Back and front pieces are separate sets of the same length. With hair_Sprites at 3,
            // the lower and the upper root hold 6 objects each and the back root holds 3, 15 in
            // all.
            Slots(h.hair_Lower_Root, "Hair Lower Back", F.hair_Sprites, a, F.size_Hair, out h.hair_Lower_Back_Objs, out h.hair_Lower_Back_Sprites);
            Slots(h.hair_Lower_Root, "Hair Lower Front", F.hair_Sprites, a, F.size_Hair, out h.hair_Lower_Front_Objs, out h.hair_Lower_Front_Sprites);
            h.hair_Upper_Root = Node(h.hair_Pivot, "Hair Upper", F.Place("hair.upper"));
            Slots(h.hair_Upper_Root, "Hair Upper Back", F.hair_Sprites, a, F.size_Hair, out h.hair_Upper_Back_Objs, out h.hair_Upper_Back_Sprites);
            Slots(h.hair_Upper_Root, "Hair Upper Front", F.hair_Sprites, a, F.size_Hair, out h.hair_Upper_Front_Objs, out h.hair_Upper_Front_Sprites);
            h.hair_Back_Root = Node(h.hair_Pivot, "Hair Back", F.Place("hair.back"));
            Slots(h.hair_Back_Root, "Hair Back", F.hair_Sprites, a, F.size_Hair_Back, out h.hair_Back_Objs, out h.hair_Back_Sprites);
            return h;
        }

        /// <summary>
        /// Needs H.pivot to be set. The number of layers comes from the item menu layout but their
        /// size from the figure layout, and lower and upper sets are equally long and share one
        /// pivot.
        /// </summary>
        static void Hat(UI__Dressing_Slot__Hat H, UI__Item_Menus__Layout L, Character__Layout F)
        {
            string a = F.atlas_Figure;
            H.hat_Pivot = Node(H.pivot, "Hat");
            Slots(H.hat_Pivot, "Hat Lower", L.slot_Hat_Layers, a, F.size_Hat, out H.hat_Lower_Objs, out H.hat_Lower_Sprites);
            Slots(H.hat_Pivot, "Hat Upper", L.slot_Hat_Layers, a, F.size_Hat, out H.hat_Upper_Objs, out H.hat_Upper_Sprites);
        }

        static UI__Dressing_Slot__Body Body(SceneObject Root, UI__Item_Menus__Layout L, Character__Layout F, out SceneObject R)
        {
            var b = Part<UI__Dressing_Slot__Body>(Root, "Body", L.Place("slot.body"), out R);
            // The arm and leg calls below are given no parent object, only b, so the pivot and the
            // torso are made before them.
            b.pivot = Node(R, "Pivot");
            // The icon's sprites start with an empty name, as the menu's own pictures do.
            Character__Template.Rig__Torso(b, b.pivot, F, "");
            Character__Template.Rig__Arm(b, true, F, "");
            Character__Template.Rig__Arm(b, false, F, "");
            Character__Template.Rig__Leg(b, true, F, "");
            Character__Template.Rig__Leg(b, false, F, "");
            return b;
        }

        /// <summary>
        /// The shoe layers hang straight on the part root, with no pivot between, so moving them
        /// together means moving the root away from its layout place.
        /// </summary>
        static UI__Dressing_Slot__Foot Foot(SceneObject Root, UI__Item_Menus__Layout L, out SceneObject R)
        {
            var f = Part<UI__Dressing_Slot__Foot>(Root, "Foot", L.Place("slot.foot"), out R);
            Slots(R, "Shoe", L.slot_Foot_Layers, ui, new Vector2(16, 16), out f.objs, out f.sprites);
            return f;
        }

        /// <summary>
        /// The pivot between root and item pictures lets the whole item be shifted or turned while
        /// the root keeps its layout place.
        /// </summary>
        static UI__Dressing_Slot__Handheld Handheld(SceneObject Root, UI__Item_Menus__Layout L, out SceneObject R)
        {
            var h = Part<UI__Dressing_Slot__Handheld>(Root, "Handheld", L.Place("slot.handheld"), out R);
            h.pivot = Node(R, "Pivot");
            Slots(h.pivot, "Item", L.slot_Handheld_Sprites, ui, new Vector2(16, 16), out h.objs, out h.sprites);
            return h;
        }
    }
}
