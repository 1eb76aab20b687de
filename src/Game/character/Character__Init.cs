/*
 * Gives the named members of the state catalogue their running numbers and builds the array of
 * look records those numbers index. Each numbering method passes a counter through Order, which
 * steps it and stores the result, so the sequence of the calls is the numbering itself and moving
 * or inserting a line renumbers what follows. Init fixes the order of the stages: the records need
 * the state count and a numbered depth, and the fillers need the records.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// The character set-up run last at scene start: numbers the state types, the state ids and the part-look
    /// values of the catalogue, then gives every state a fresh look record and fills them all. The numbering
    /// itself is generated from the state listing.
    /// </summary>
    public partial class Character__Init : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State init_State;

        public void Init()
        {
            Init__State__Type();
            Init__State__Id();
            // Must come before Init__Container, which copies a held-item depth numbered here, and
            // before the fillers, which copy head, hair, hat and mouth numbers into the records.
            Init__Part();
            Init__State();
            Init__Container();
            // Comes last because the fillers look records up in chr._states, which Init__Container
            // has just put in place.
            init_State.Init();
        }

        /// <summary>One fresh look record per state id, the held item behind the body.</summary>
        public void Init__Container()
        {
            // The id count is the array length, so valid state ids run from 0 to number - 1.
            var records = new Character__Manager._States[state._id.number];
            for (int i = 0; i < records.Length; i++)
            {
                var r = new Character__Manager._States();
                // Depth back is 1, since Init__Part__Handheld__Depth gives tile 0. A filler such
                // as Body__Idle may later replace it for its state.
                Set(ref r.handheld.depth, state._handheld.depth.back);
                records[i] = r;
            }
            // Handed over only when every slot holds a record, so a reader finds no empty slot.
            // Running this again replaces the whole array, and earlier looks are lost until the
            // fillers run.
            chr._states = records;
        }

        // ---- numbered steps and derived timings of the stepped states ----

        public void Init__State()
        {
            Init__State__Action();
            Init__State__Fart();
            Init__State__Sleep();
            Init__State__Defecate();
        }

        /// <summary>Action steps count from 1.</summary>
        public void Init__State__Action()
        {
            var s = state.standard.action._action.step;
            // Starting at 0 and not at -1 gives start 1 and end 2, so neither of them is step 0.
            int i = 0;
            Order(ref i, ref s.start);
            Order(ref i, ref s.end);
        }

        public void Init__State__Fart()
        {
            var s = state.standard.action._fart._step;
            // Gives charge 0 and shake 1.
            int i = -1;
            Order(ref i, ref s.charge);
            Order(ref i, ref s.shake);
        }

        public void Init__State__Sleep()
        {
            var side = state.special.tile._sleep.side;
            int i = -1;
            Order(ref i, ref side._step.start);
            Order(ref i, ref side._step.sleep_Bubble);
            var b = side._time.sleep_Bubble;
            // Swell is worked out from shrink, so a value entered for it by hand is overwritten. A
            // shrink time of 2 seconds gives a swell time of 1.5.
            Set(ref b.swell, b.shrink * 0.75f);
        }

        /// <summary>The end hop: up by the offset at half its time and back down.</summary>
        public void Init__State__Defecate()
        {
            var d = state.special.tile._defecate;
            int i = -1;
            Order(ref i, ref d._step.charge);
            Order(ref i, ref d._step.shake);
            // The hop's length is derived from the defecate time and has to be stored before t is
            // read, since the curve's keys are laid out from it.
            Set(ref d._time.animation, MyExtension.Half(d._time.defecate));
            float t = d._time.animation;
            // With t at 0.4 the keys lie at 0, 0.2 and 0.4, with the offset at the middle one. The
            // curve is built anew on each run, so it follows a changed time or offset.
            d.animation = new Engine.AnimationCurve(new Engine.Keyframe(0f, 0f), new Engine.Keyframe(t * 0.5f, d.position_Offset), new Engine.Keyframe(t, 0f));
        }

        /// <summary>One hand-in-hand direction group, numbered standard, up, front, back with the caller's counter.</summary>
        public void Init__State__Id__Hand_In_Hand__Direction(ref int I, Character__State._Id.Hand_In_Hand.Direction Direction)
        {
            // The counter carries on from the caller and goes back advanced by four: entering at 9
            // it gives 10, 11, 12 and 13, and the caller's next Order gives 14.
            Order(ref I, ref Direction.standard);
            Order(ref I, ref Direction.up);
            Order(ref I, ref Direction.front);
            Order(ref I, ref Direction.back);
        }

        // ---- part-look values, each set from 0 with its own counter ----

        public void Init__Part()
        {
            // The calls may stand in any order, as each method has its own counter; inside a
            // method the order sets the values.
            Init__Part__Face_Plus_Lower();
            Init__Part__Face_Plus_Upper();
            Init__Part__Head();
            Init__Part__Mouth();
            Init__Part__Hair__State();
            Init__Part__Hair__Depth();
            Init__Part__Hat();
            Init__Part__Handheld__Pivot();
            Init__Part__Handheld__Depth();
            Init__Part__Plus();
        }

        public void Init__Part__Hair()
        {
            Init__Part__Hair__State();
            Init__Part__Hair__Depth();
        }

        public void Init__Part__Handheld()
        {
            Init__Part__Handheld__Pivot();
            Init__Part__Handheld__Depth();
        }

        public void Init__Part__Face_Plus_Lower()
        {
            var p = state._face_Plus.lower;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.handprint);
        }

        public void Init__Part__Face_Plus_Upper()
        {
            var p = state._face_Plus.upper;
            // Gives standard 0 and shy 1; the shy value is what Face__Shy writes.
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.shy);
        }

        public void Init__Part__Head()
        {
            var p = state._head;
            // Head, hair and hat are numbered apart and their lists differ, so a number from one
            // must not be used for another: standard_Up is 3 for the head, 1 for the hair and 2
            // for the hat.
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Plump);
            Order(ref i, ref p.standard_Down);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Mouth()
        {
            var p = state._mouth;
            // Gives full 0, eat 1, open_2 2 and open_3 3, so the open mouths match the digits in
            // their names as long as this order holds.
            int i = -1;
            Order(ref i, ref p.full);
            Order(ref i, ref p.eat);
            Order(ref i, ref p.open_2);
            Order(ref i, ref p.open_3);
        }

        public void Init__Part__Hair__State()
        {
            // Hair has no plump or down form of the standard view, so side is 3 here but 4 for
            // head and hat.
            var p = state._hair;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.standard_Slide);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Hair__Depth()
        {
            var p = state._hair._back._depth;
            // Gives back 0, middle 1 and front 2. The profile head uses front and the back views
            // use middle.
            int i = -1;
            Order(ref i, ref p.back);
            Order(ref i, ref p.middle);
            Order(ref i, ref p.front);
        }

        public void Init__Part__Hat()
        {
            var p = state._hat;
            int i = -1;
            Order(ref i, ref p.standard);
            Order(ref i, ref p.standard_Down);
            Order(ref i, ref p.standard_Up);
            Order(ref i, ref p.standard_Slide);
            Order(ref i, ref p.side);
            Order(ref i, ref p.front);
            Order(ref i, ref p.front_Down);
            Order(ref i, ref p.back);
            Order(ref i, ref p.back_Up);
        }

        public void Init__Part__Handheld__Pivot()
        {
            var p = state._handheld.pivot;
            int i = -1;
            Order(ref i, ref p.arm_Left);
            Order(ref i, ref p.arm_Right);
            Order(ref i, ref p.body);
        }

        public void Init__Part__Handheld__Depth()
        {
            var p = state._handheld.depth;
            // Runs from tile 0 to front 5; middle_Middle, the depth of an idle held item, is 3.
            int i = -1;
            Order(ref i, ref p.tile);
            Order(ref i, ref p.back);
            Order(ref i, ref p.middle_Back);
            Order(ref i, ref p.middle_Middle);
            Order(ref i, ref p.middle_Front);
            Order(ref i, ref p.front);
        }

        public void Init__Part__Plus()
        {
            var p = state._plus.depth;
            int i = -1;
            Order(ref i, ref p.back);
            Order(ref i, ref p.front);
        }
    }
}
