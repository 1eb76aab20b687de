using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// What the ride, seat, bed and instrument handlers share on a guest: drawing a pose onto the figure now (the
    /// figure is made only near the view and would otherwise repaint the state whole on its next frame), the rider's
    /// root, the ridden object hung from the figure, the body box and the interaction effect at a point.
    /// </summary>
    public sealed partial class Guest__State__Common
    {
        /// <summary>The state's own pose on the figure at once, so a pose drawn over it after this stays.</summary>
        public static bool Paint(Guest__Main G)
        {
            var s = G.sprite;
            var f = s.figure;
            if (f == null || G.image == null || G.mag == null) return false;
            if (s.shown_State == G.state) return true;
            var states = G.mag.character._states;
            if (G.state < 0 || G.state >= states.Length || states[G.state] == null) return false;
            s.Paint(G.mag, G);
            Root__Apply(G);
            return true;
        }

        /// <summary>Another body pose within the state; nothing while the guest has no figure or the pose is not one.</summary>
        public static void Image_Set(Guest__Main G, int Image_State)
        {
            if (!Paint(G) || Image_State < 0 || Image_State >= G.mag.character._images.Length) return;
            var img = G.image;
            G.mag.character.sprite.Set__Body(ref img, Image_State, G.dressing_Id, false, G.sprite.Band_Now(G));
        }

        /// <summary>Entry Step of a list of poses; a step outside the list draws nothing.</summary>
        public static void Image__Set(Guest__Main G, int[] Image_States, int Step)
        {
            if (Image_States == null || Step < 0 || Step >= Image_States.Length) return;
            Image_Set(G, Image_States[Step]);
        }

        // ---- arm sways, their curves written into the ones the guest has, so a state entered again makes no garbage ----

        public static AnimationCurve Swing__Four(AnimationCurve Curve, float A, float T, float D)
        {
            if (Curve == null || Curve.keys.Length != 4 || !(T >= 0f)) return Character__State.Swing__Four(A, T, D);
            Curve.keys[0] = new Keyframe(0f, A);
            Curve.keys[1] = new Keyframe(T * 0.25f, A - D);
            Curve.keys[2] = new Keyframe(T * 0.75f, A + D);
            Curve.keys[3] = new Keyframe(T, A);
            return Curve;
        }

        /// <summary>The seats' sway from where the arms are now; the left arm keeps still holding an open umbrella.</summary>
        public static void Sit__Sway(Guest__Main G, bool Front, ref AnimationCurve Right, ref AnimationCurve Left)
        {
            var img = G.image;
            var sit = G.mag.character.state.special.tile._sit;
            var a = Front ? sit.front.idle.animation : sit.side.idle.animation;
            float r = img.arm_Right_Upper_Root.AngleZ(), l = img.arm_Left_Upper_Root.AngleZ();
            Right = Front ? Character__State.Swing__Three(Right, r, a.time, a.offset.angle) : Swing__Four(Right, r, a.time, a.offset.angle);
            if (G.mag.dressing.handheld.term.Umberlla__Open(G.dressing_Id[_Dressing._type.handheld])) Left = null;
            else Left = Front ? Character__State.Swing__Three(Left, l, a.time, -a.offset.angle) : Swing__Four(Left, l, a.time, -a.offset.angle);
        }

        /// <summary>The taiko's idle sway: the right arm rises first.</summary>
        public static void Taiko__Sway(Guest__Main G, ref AnimationCurve Right, ref AnimationCurve Left)
        {
            var img = G.image;
            var a = G.mag.character.state.special.tile.instrument._taiko.idle.animation;
            Right = Swing__Four(Right, img.arm_Right_Upper_Root.AngleZ(), a.time, -a.offset.angle);
            Left = Swing__Four(Left, img.arm_Left_Upper_Root.AngleZ(), a.time, a.offset.angle);
        }

        // ---- the root: height, tilt and offset of the rider's body ----

        public static void Root_Offset(Guest__Main G, Vector2 Offset)
        {
            G.phy.root.offset = Offset;
            if (G.image?.offset != null) MyBehaviour.PosSet(G.image.offset, Offset);
        }

        public static void Root_Position_Angle(Guest__Main G, float Y, float Angle)
        {
            G.Root_Position_Y(Y);
            G.Root_Angle(Angle);
            Root__Apply(G);
        }

        public static void Root__Reset(Guest__Main G)
        {
            G.Root__Reset();
            Root_Offset(G, Vector2.zero);
            Root__Apply(G);
        }

        /// <summary>The figure takes the root as the guest's record holds it (a figure made later catches up).</summary>
        public static void Root__Apply(Guest__Main G)
        {
            var i = G.image;
            if (i == null) return;
            if (i.root != null) MyBehaviour.PosSetY(i.root, G.phy.root.position_Y);
            if (i.angle != null) MyBehaviour.AngleSet(i.angle, G.phy.root.angle);
            if (i.offset != null) MyBehaviour.PosSet(i.offset, G.phy.root.offset);
        }

        // ---- the ridden object ----

        /// <summary>
        /// The rider takes the object under its ride number: refused (false, logged) for an object that isn't there
        /// or that someone else holds or rides already.
        /// </summary>
        public static bool Objects_Bind(Guest__Main G, int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            var o = G.mag?.objects;
            if (o == null || !o.Term__Kind_Object_Id(Kind_Id, Object_Id))
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(G.name) + " rides object " + Kind_Id + "/" + Object_Id + ", which is not in this world; the ride is dropped.");
                return false;
            }
            var om = o.kinds[Kind_Id].objects[Object_Id];
            var p = om._parent;
            bool mine = p.type == Objects__Manager._parent.type.guest && ReferenceEquals(p.guest, G);
            if (o.Term__State_Parent(Kind_Id, Object_Id) && !mine)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(G.name) + " rides object " + Kind_Id + "/" + Object_Id + ", which someone else holds; the ride is dropped.");
                return false;
            }
            if (!G.Objects_Bind(G.mag, Kind_Id, Object_Id, Parent_Id)) return false;
            var b = G.objects;
            b.kind_Id = Kind_Id;
            b.object_Id = Object_Id;
            b.parent_Name = Parent_Name ?? "";
            b.parent_Id = Parent_Id;
            b.cls = om;
            return true;
        }

        /// <summary>The object hangs from the figure's angle node at a local place, so it moves and tilts with the rider.</summary>
        public static void Objects_Bind_Position(Guest__Main G, Vector2 Position)
        {
            var o = G.objects.cls?.root;
            var at = G.image?.angle;
            if (o == null || at == null || !o.IsAlive || ReferenceEquals(o.Parent, at)) return;
            o.SetParent(at, true);
            MyBehaviour.ScaleOne(o);
            MyBehaviour.PosSet(o, Position);
        }

        /// <summary>The object goes back among the world's objects where it is now; the record stays until cleared.</summary>
        public static void Objects_Unbind(Guest__Main G)
        {
            var o = G.objects.cls?.root;
            var world = G.mag?.objects?.root;
            if (o == null || world == null || !o.IsAlive) return;
            o.SetParent(world, true);
            MyBehaviour.ScaleOne(o);
        }

        public static void Objects_Clear(Guest__Main G)
        {
            G.Objects_Clear();
            var b = G.objects;
            b.cls = null;
            b.horse = null;
            b.bicycle = null;
            b.motorcycle = null;
            b.car = null;
        }

        public static void Collider(Guest__Main G, Character__Manager.Collider.Box Box) =>
            G.mag.physics.Collider__Set(ref G.phy, Box.pivot, Box.size.width, Box.size.height, Physics__Manager._collider.pivot_Type.bottom);

        // ---- effects at a point of the body ----

        /// <summary>A point of the body: x mirrored by the facing.</summary>
        public static Vector2 Front(Guest__Main G, Vector2 Offset) =>
            new Vector2(G.phy.position.world.x + Offset.x * G.phy.direction, G.phy.position.world.y + Offset.y);

        /// <summary>Bubbles and blown hearts at that point pop.</summary>
        public static void Action__Effect(Guest__Main G, Vector2 Offset) => G.mag.effect?.Term__Interact__Point(Front(G, Offset));
    }
}
