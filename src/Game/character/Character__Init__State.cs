/*
 * Provides the building blocks from which the state families put together look records. Each
 * helper finds a state's record through R and writes a few fields of it in place. The head helpers
 * choose matching head, hair and hat drawings and add the hat's beam for that view, and the side,
 * front and back views also turn the face. Where two helpers touch the same field the later call
 * stands, so their order matters. The record array and the part numbers must exist before Init
 * runs, which Character__Init sees to.
 */
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// Fills the look record of every state at scene start: runs the standard and special families, and holds the small
    /// fillers they share (pose, shy and slapped faces, the idle held item, the head drawings and the hat's light beam).
    /// Every write is change-only, so a later filler on a state wins field by field and a second run changes nothing.
    /// </summary>
    public class Character__Init__State : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State__Standard standard;
        public Character__Init__State__Special special;

        /// <summary>
        /// Hands back the record itself, so writing through it changes the catalogue. There is no
        /// range or null check: State must be a numbered id.
        /// </summary>
        Character__Manager._States R(int State) => chr._states[State];

        public void Init()
        {
            // Standard runs before special, so where both write the same field of a state, the
            // special value stays.
            standard.Init();
            special.Init();
        }

        /// <summary>The state's pose: every member of every family sets it once, for the state it fills.</summary>
        public virtual void Image(int State, int Image_)
        {
            // This is the pose Character__Image__State.Image starts from before its rule may swap
            // it.
            Set(ref R(State).image_State, Image_);
        }

        public void Face__Shy(int State)
        {
            var f = R(State).face.state;
            Set(ref f.eyes, _Dressing._face.eyes.state.shy);
            Set(ref f.face_Plus.upper, state._face_Plus.upper.shy);
        }

        /// <summary>
        /// Shares only the eyes with Face__Shy, as one sets the lower face extra and the other the
        /// upper. Called after it on the same state, this leaves tearful eyes with both extras
        /// showing.
        /// </summary>
        public void Face__Handprint(int State)
        {
            var f = R(State).face.state;
            Set(ref f.eyes, _Dressing._face.eyes.state.tear);
            Set(ref f.face_Plus.lower, state._face_Plus.lower.handprint);
        }

        public void Body__Idle(int State)
        {
            var h = R(State).handheld;
            // Replaces the back depth that each new record starts with, moving the idle item from
            // depth 1 to 3.
            Set(ref h.depth, state._handheld.depth.middle_Middle);
            Set(ref h.state, _Dressing._handheld.__state.idle);
        }

        // ---- head drawings ----

        void Head(int State, int Head_, int Hair, int Hat)
        {
            // Takes three numbers because head, hair and hat each have their own numbering, and
            // one view can differ between them.
            var r = R(State);
            Set(ref r.head.state, Head_);
            Set(ref r.hair.state, Hair);
            Set(ref r.hat.state, Hat);
        }

        void Face__Direction(int State, int Direction) => Set(ref R(State).face.direction, Direction);
        /// <summary>
        /// The offset of the upper head, shared by the long, raised and open-mouthed views and read
        /// from the part settings at each call.
        /// </summary>
        float Long => chr.part.head._long;

        public void Head__Standard(int State)
        {
            Head(State, state._head.standard, state._hair.standard, state._hat.standard);
            Hat__Trilinear__Standard(State);
        }

        public void Head__Standard__Long(int State, int Hair, int Hat)
        {
            // Has to run first: it writes the standard hair and hat, which the caller's own
            // drawings then replace. The other way round they would be lost.
            Head__Standard(State);
            var r = R(State);
            Set(ref r.head.upper_Position_Y_Offset, Long);
            Set(ref r.hair.state, Hair);
            Set(ref r.hat.state, Hat);
        }

        public void Head__Standard__Plump(int State)
        {
            // Only the head drawing differs from Head__Standard; hair, hat and beam are the same.
            Head(State, state._head.standard_Plump, state._hair.standard, state._hat.standard);
            Hat__Trilinear__Standard(State);
        }

        public void Head__Standard__Down(int State)
        {
            // The hair keeps its standard drawing, as its numbering has no lowered form, while
            // head and hat do have one.
            Head(State, state._head.standard_Down, state._hair.standard, state._hat.standard_Down);
            Hat__Trilinear__Standard__Down(State);
        }

        public void Head__Standard__Up(int State)
        {
            Head(State, state._head.standard_Up, state._hair.standard_Up, state._hat.standard_Up);
            var r = R(State);
            var f = chr.part.face;
            // The upper head is shifted as in the long view, and both halves of the face get
            // raised offsets of their own to go with the lifted head.
            Set(ref r.head.upper_Position_Y_Offset, Long);
            Set(ref r.face.lower_Position_Y_Offset, f.lower.up);
            Set(ref r.face.upper_Position_Y_Offset, f.upper.up);
            Hat__Trilinear__Standard__Up(State);
        }

        /// <summary>The head in profile; an open mouth is drawn with the head raised and no face mouth of its own.</summary>
        public void Head__Side(int State, int Mouth)
        {
            var r = R(State);
            Set(ref r.head.state, state._head.side);
            Set(ref r.mouth.state, Mouth);
            Set(ref r.hair.state, state._hair.side);
            // The profile puts the back hair at the front depth, whereas the views from behind use
            // the middle one.
            Set(ref r.hair.back.depth, state._hair._back._depth.front);
            Set(ref r.hat.state, state._hat.side);
            Hat__Trilinear__Side__Full(State);
            Face__Direction(State, _Dressing._face.direction.side);
            Set(ref r.face.state.nose, _Dressing._face.nose.side);
            var m = state._mouth;
            // The closed kinds, full and eat, keep a face mouth in its side form. A mouth number
            // outside the four named here leaves both the head offset and the face mouth as they
            // were.
            if (Mouth == m.full || Mouth == m.eat) Set(ref r.face.state.mouth, _Dressing._face.mouth.state.side);
            else if (Mouth == m.open_2 || Mouth == m.open_3)
            {
                Set(ref r.head.upper_Position_Y_Offset, Long);
                Set(ref r.face.state.mouth, _Dressing._face.mouth.state._null);
            }
        }

        public void Head__Front(int State)
        {
            Head(State, state._head.front, state._hair.front, state._hat.front);
            Hat__Trilinear__Front(State);
            Face__Direction(State, _Dressing._face.direction.front);
        }

        public void Head__Front__Long(int State)
        {
            Head__Front(State);
            // Head__Front does not set this offset, so it is the one difference between the two
            // views.
            Set(ref R(State).head.upper_Position_Y_Offset, Long);
        }

        public void Head__Front__Down(int State)
        {
            Head(State, state._head.front_Down, state._hair.front_Down, state._hat.front_Down);
            Face__Direction(State, _Dressing._face.direction.front);
            // The lowered front head has its own three drawings but shares the beam of the level
            // one.
            Hat__Trilinear__Front(State);
        }

        public void Head__Back(int State) => Head__Back_(State, state._head.back, state._hair.back, state._hat.back, false);
        public void Head__Back__Up(int State) => Head__Back_(State, state._head.back_Up, state._hair.back_Up, state._hat.back_Up, true);

        void Head__Back_(int State, int Head_, int Hair, int Hat, bool Is_Up)
        {
            Head(State, Head_, Hair, Hat);
            var r = R(State);
            Set(ref r.hair.back.depth, state._hair._back._depth.middle);
            // Is_Up only chooses the beam; the drawings for the raised head come in through the
            // arguments.
            if (Is_Up) Hat__Trilinear__Back__Up(State);
            else Hat__Trilinear__Back(State);
            // The face is hidden from behind. No head helper here shows it again, so running a
            // front or side helper afterwards on the same state does not bring it back.
            False(ref r.face.enable);
            Face__Direction(State, _Dressing._face.direction.front);
        }

        public void Head__Kiss(int State)
        {
            // Must come before the lines below: with a full mouth it sets the side face mouth,
            // which the kiss then removes. Called last, it would put that mouth back.
            Head__Side(State, state._mouth.full);
            var f = R(State).face.state;
            Set(ref f.eyes, _Dressing._face.eyes.state.kiss);
            Set(ref f.mouth, _Dressing._face.mouth.state._null);
        }

        // ---- the light beam of a light-giving hat: members differ only in their root and depth ----

        void Hat__Trilinear(int State, Engine.Vector2 Root, int Depth_Type)
        {
            var b = R(State).hat_Trilinear;
            var p = chr.part.hat_Trilinear;
            var h = chr.sprite.part._hat_Trilinear;
            // Root and Depth_Type are the only values that vary by view. Object offset, angle and
            // size take the middle settings, and one size serves for width and height, so the beam
            // is square.
            Set(ref b.position_Root, Root);
            Set(ref b.position_Obj, p.position._object.middle);
            Set(ref b.angle, p.angle.middle);
            Set(ref b.animation.scale_Type, h.animation.scale_Type.full);
            Set(ref b.sprite_Name, h.sprite_Name.light_Circle);
            Set(ref b.sprite.depth_Type, Depth_Type);
            Set(ref b.sprite.size.width, p.sprite_Size.middle);
            Set(ref b.sprite.size.height, p.sprite_Size.middle);
        }

        /// <summary>
        /// Roots, Front and Back are looked up at each call, so the part and sprite settings must
        /// be in place before a head helper runs.
        /// </summary>
        Character__Manager.Part.Hat_Trilinear.Position_.Root Roots => chr.part.hat_Trilinear.position.root;
        int Front => chr.sprite.part._hat_Trilinear.depth_Type.front;
        int Back => chr.sprite.part._hat_Trilinear.depth_Type.back;

        public void Hat__Trilinear__Standard(int State) => Hat__Trilinear(State, Roots.standard, Front);
        /// <summary>
        /// The lowered and half forms use the same root as the level head; of the standard views
        /// only the raised one has its own.
        /// </summary>
        public void Hat__Trilinear__Standard__Down(int State) => Hat__Trilinear(State, Roots.standard, Front);
        public void Hat__Trilinear__Standard__Up(int State) => Hat__Trilinear(State, Roots.standard_Up, Front);
        public void Hat__Trilinear__Standard__Half(int State) => Hat__Trilinear(State, Roots.standard, Front);
        /// <summary>
        /// All the side forms below give the same beam, so a change to Roots.side moves every one
        /// of them.
        /// </summary>
        public void Hat__Trilinear__Side__Full(int State) => Hat__Trilinear(State, Roots.side, Front);
        public void Hat__Trilinear__Side__Half(int State) => Hat__Trilinear(State, Roots.side, Front);
        public void Hat__Trilinear__Side__Third(int State) => Hat__Trilinear(State, Roots.side, Front);
        public void Hat__Trilinear__Side__Down__Full(int State) => Hat__Trilinear(State, Roots.side, Front);
        public void Hat__Trilinear__Side__Slope__Down__Half(int State) => Hat__Trilinear(State, Roots.side, Front);
        public void Hat__Trilinear__Front(int State) => Hat__Trilinear(State, Roots.middle, Front);
        /// <summary>
        /// Shares the middle root with the front view and differs in depth alone; the raised back
        /// view has its own root as well.
        /// </summary>
        public void Hat__Trilinear__Back(int State) => Hat__Trilinear(State, Roots.middle, Back);
        public void Hat__Trilinear__Back__Up(int State) => Hat__Trilinear(State, Roots.back_Up, Back);
    }
}
