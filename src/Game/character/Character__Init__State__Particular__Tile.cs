/*
 * Fills the look records of tile-bound states, running the three seat families first and then its
 * own rows. Init pairs state numbers with pose numbers, and small fillers turn a pair into a
 * record: pose first, then head, then the beam, face and held-item fields that differ from it. The
 * more specific fillers build on the general ones and write after them, so the later value stands
 * where two steps touch the same field. The toilet rows also call the seat families directly, so
 * sit_Side and sit_Front must be linked and have their own links set before Init runs.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>
    /// The look records of the states bound to a tile: the seats first (their own families), then beds, the toilet,
    /// the swing, hiding, the tourist train and the tile instruments.
    /// </summary>
    public class Character__Init__State__Special__Tile : Character__Init__State__Family
    {
        public Character__Init__State__Special__Tile__Sit_Side sit_Side;
        public Character__Init__State__Special__Tile__Sit_Front sit_Front;
        public Character__Init__State__Special__Tile__Kneel kneel;

        public void Init()
        {
            sit_Side.Init();
            sit_Front.Init();
            kneel.Init();

            var id = state._id;
            Sleep__Side__Standard();
            Sleep__Side__Shy();
            Sleep__Side__Action();
            Sleep__Front__Front__Standard();
            Sleep__Front__Front__Shy();
            Sleep__Front__Front__Action();
            Sleep__Front__Side__Standard();
            Sleep__Front__Side__Shy();
            Sleep__Front__Side__Action();
            Sleep__Front__Roll();
            Sleep__Front__Kiss(id.sleep.front.kiss.action, P.sleep.front.kiss.action);
            Sleep__Front__Kiss(id.sleep.front.kiss.end, P.sleep.front.kiss.end);
            // The combo state shares the end pose, so the three kiss states use two poses.
            Sleep__Front__Kiss(id.sleep.front.kiss.combo, P.sleep.front.kiss.end);

            var ds = id.defecate.side;
            var pds = P.defecate.side;
            // Sitting on the toilet looks like sitting on a side seat, so the seat family's idle
            // filler writes this record; a change to that filler shows here and in the shy state
            // too.
            sit_Side.Idle(ds.sit);
            Defecate__Side__Shy();
            Defecate__Side__Piss();
            Defecate__Side__Action();
            Defecate__Side__End();
            // Fetching the tissue reuses the seat's action look, as the front view does below with
            // sit_Front.
            sit_Side.Action(ds.tissue.get);
            // Brushing shows the tissue raised, as the first stroke does.
            Defecate__Side__Tissue__Brush(ds.tissue.brush, pds.tissue.up, true);
            Defecate__Side__Tissue__Brush(ds.tissue.up, pds.tissue.up, true);
            Defecate__Side__Tissue__Brush(ds.tissue.down, pds.tissue.down, true);
            // Passing false hides the tissue once it is dropped; the three rows before it pass
            // true and show it.
            Defecate__Side__Tissue__Brush(ds.tissue.drop, pds.tissue.drop, false);

            var df = id.defecate.front;
            var pdf = P.defecate.front;
            sit_Front.Idle(df.sit);
            Defecate__Front__Shy();
            Defecate__Front__Piss();
            Defecate__Front__Action();
            Defecate__Front__End();
            sit_Front.Action(df.tissue.get);
            Defecate__Front__Tissue__Brush(df.tissue.brush, pdf.tissue.up, true);
            Defecate__Front__Tissue__Brush(df.tissue.up, pdf.tissue.up, true);
            Defecate__Front__Tissue__Brush(df.tissue.down, pdf.tissue.down, true);
            Defecate__Front__Tissue__Brush(df.tissue.drop, pdf.tissue.drop, false);

            Swing();
            Hide__Climb();
            Hide__Ready();
            Hide__Hidden(id.hide.hidden);
            Hide__Hidden(id.hide.move);
            Tourist_Train__Standard();
            Tourist_Train__Action();

            // Idle and the first stroke share element 0 and the second stroke uses element 1, so
            // each piano array needs at least two entries.
            Piano__Front(id.piano.front.idle, P.piano.front[0]);
            Piano__Front(id.piano.front._1, P.piano.front[0]);
            Piano__Front(id.piano.front._2, P.piano.front[1]);
            Piano__Side(id.piano.side.idle, P.piano.side[0]);
            Piano__Side(id.piano.side._1, P.piano.side[0]);
            Piano__Side(id.piano.side._2, P.piano.side[1]);
            Vibraphone(id.vibraphone.idle, P.vibraphone.idle);
            Vibraphone(id.vibraphone.right, P.vibraphone.right[0]);
            Vibraphone(id.vibraphone.left, P.vibraphone.left[0]);
            var dk = id.drum_Kit;
            var pdk = P.drum_Kit;
            Drum_Kit(dk.idle, pdk.idle);
            Drum_Kit(dk.hi_Hats, pdk.hi_Hats[0]);
            Drum_Kit(dk.crash, pdk.crash[0]);
            Drum_Kit(dk.snare, pdk.snare[0]);
            Drum_Kit(dk.floor, pdk.floor[0]);
            Drum_Kit(dk.ride, pdk.ride[0]);
            Temple_Block(id.temple_Block.idle, P.temple_Block.idle);
            Temple_Block(id.temple_Block.hit._1, P.temple_Block.hit[0]);
            Temple_Block(id.temple_Block.hit._2, P.temple_Block.hit[1]);
            Taiko(id.taiko.idle, P.taiko.idle);
            Taiko(id.taiko.dong._1, P.taiko.dong[0]);
            Taiko(id.taiko.dong._2, P.taiko.dong[1]);
            Taiko(id.taiko.ka._1, P.taiko.ka[0]);
            Taiko(id.taiko.ka._2, P.taiko.ka[1]);
        }

        // ---- beds ----

        void Sleep__Side(int State, int Image_State)
        {
            // Leaves the held item alone, so a caller chooses between hiding it, as
            // Sleep__Side__Static does, and setting it up, as the action state does. The beam is
            // cut to a third here, against a half for a profile in the front-view bed.
            init.Image(State, Image_State);
            Side(State);
            init.Hat__Trilinear__Side__Third(State);
        }

        void Sleep__Side__Static(int State, int Image_State)
        {
            Sleep__Side(State, Image_State);
            Off(State);
        }

        void Sleep__Front(int State, int Image_State)
        {
            // Sets no head: the caller must add one, facing front, bowed or in profile, or the
            // record keeps the head it had.
            init.Image(State, Image_State);
            Off(State);
        }

        void Sleep__Front__Side(int State, int Image_State)
        {
            // Serves the front-view bed with the head turned to the side. The pose is the same as
            // for the face-up states, so the head and beam alone tell them apart.
            Sleep__Front(State, Image_State);
            Side(State);
            init.Hat__Trilinear__Side__Half(State);
            Off(State);
        }

        void Sleep__Front__Kiss(int State, int Image_State)
        {
            // Runs the full profile filler first and the kiss head last, so the beam and hidden
            // item come from the former while the head fields the kiss filler writes replace the
            // profile's.
            Sleep__Front__Side(State, Image_State);
            init.Head__Kiss(State);
        }

        void Sleep__Side__Standard()
        {
            // The eyes are written after the head, so the closed eyes stand whatever the head
            // filler chose. The same order is kept wherever a row closes the eyes.
            int s = state._id.sleep.side.standard;
            Sleep__Side__Static(s, P.sleep.side.standard);
            Eyes(s, F.eyes.state.sleep);
        }

        void Sleep__Side__Shy()
        {
            // Shares the standard sleeping pose; the shy face is what sets this state apart.
            int s = state._id.sleep.side.shy;
            Sleep__Side__Static(s, P.sleep.side.standard);
            init.Face__Shy(s);
        }

        /// <summary>The one sleeping state that keeps the held item drawn.</summary>
        void Sleep__Side__Action()
        {
            // Calls Sleep__Side rather than Sleep__Side__Static, which would switch the item off.
            // The item then turns with the right arm.
            int s = state._id.sleep.side.action;
            Sleep__Side(s, P.sleep.side.action[0]);
            Eyes(s, F.eyes.state.sleep);
            Pivot(s, V.arm_Right);
            Item(s, H.action.large);
        }

        void Sleep__Front__Front__Standard()
        {
            int s = state._id.sleep.front._front.standard;
            Sleep__Front(s, P.sleep.front.standard);
            init.Head__Front__Down(s);
            Eyes(s, F.eyes.state.sleep);
        }

        void Sleep__Front__Front__Shy()
        {
            // Uses the level front head, where the standard and roll states use the lowered one.
            int s = state._id.sleep.front._front.shy;
            Sleep__Front(s, P.sleep.front.standard);
            init.Head__Front(s);
            init.Face__Shy(s);
        }

        void Sleep__Front__Front__Action()
        {
            int s = state._id.sleep.front._front.action;
            Sleep__Front(s, P.sleep.front.action);
            init.Head__Front(s);
        }

        void Sleep__Front__Side__Standard()
        {
            int s = state._id.sleep.front.side.standard;
            Sleep__Front__Side(s, P.sleep.front.standard);
            Eyes(s, F.eyes.state.sleep);
        }

        void Sleep__Front__Side__Shy()
        {
            int s = state._id.sleep.front.side.shy;
            Sleep__Front__Side(s, P.sleep.front.standard);
            init.Face__Shy(s);
        }

        void Sleep__Front__Side__Action() => Sleep__Front__Side(state._id.sleep.front.side.action, P.sleep.front.action);

        void Sleep__Front__Roll()
        {
            // Gets the same pose, head and eyes as the front standard state, under its own state
            // number, so the two should be changed together if they are to stay alike.
            int s = state._id.sleep.front.roll;
            Sleep__Front(s, P.sleep.front.standard);
            init.Head__Front__Down(s);
            Eyes(s, F.eyes.state.sleep);
        }

        // ---- the toilet ----

        void Defecate__Side__Shy()
        {
            int s = state._id.defecate.side.shy;
            sit_Side.Idle(s);
            init.Face__Shy(s);
        }

        void Defecate__Side__Piss()
        {
            // Shares its held item with the side action state; pose and eyes are what differ.
            // Depth and pivot are not written and stay as the record has them.
            int s = state._id.defecate.side.piss;
            init.Image(s, P.defecate.side.piss);
            Side(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.defecate.side.action);
        }

        void Defecate__Side__Action()
        {
            int s = state._id.defecate.side.action;
            init.Image(s, P.defecate.side.action);
            Side(s);
            Eyes(s, F.eyes.state.defecate);
            Item(s, H.defecate.side.action);
        }

        void Defecate__Side__End()
        {
            // Borrows the pose and the held item of jumping off a side seat, so those two must
            // keep matching each other. The head filler is called directly because Side would
            // close the mouth.
            int s = state._id.defecate.side.end;
            init.Image(s, P.sit.side.standard.jump);
            init.Head__Side(s, state._mouth.open_2);
            Item(s, H.sit.side.jump);
        }

        void Defecate__Side__Tissue__Brush(int State, int Image_State, bool Is_Handheld)
        {
            init.Image(State, Image_State);
            Side(State);
            Tissue(State, Is_Handheld, H.tissue.defecate.side);
        }

        void Tissue(int State, bool Is_Handheld, int Item_)
        {
            // Active writes the flag for true and for false, so it must come before the early
            // return. With false, as for the dropped tissue, the record ends up disabled and its
            // depth and item are left untouched; with true the tissue is put at D.front with the
            // item the caller passed.
            Active(ref R(State).handheld.enable, Is_Handheld);
            if (!Is_Handheld) return;
            Depth(State, D.front);
            Item(State, Item_);
        }

        void Defecate__Front__Shy()
        {
            int s = state._id.defecate.front.shy;
            sit_Front.Idle(s);
            init.Face__Shy(s);
        }

        void Defecate__Front__Piss()
        {
            int s = state._id.defecate.front.piss;
            init.Image(s, P.defecate.front.piss);
            init.Head__Front(s);
            Eyes(s, F.eyes.state.sleep);
            // The front head is followed by an explicit mouth, which the side view does not set
            // apart from its profile head. The held item goes to D.front because the figure faces
            // the viewer.
            Mouth(s, F.mouth.state.piss);
            Depth(s, D.front);
            Item(s, H.defecate.front.action);
        }

        void Defecate__Front__Action()
        {
            int s = state._id.defecate.front.action;
            init.Image(s, P.defecate.front.action);
            init.Head__Front(s);
            Eyes(s, F.eyes.state.defecate);
            Mouth(s, F.mouth.state.defecate);
            Depth(s, D.front);
            Item(s, H.defecate.front.action);
        }

        void Defecate__Front__End()
        {
            int s = state._id.defecate.front.end;
            init.Image(s, P.defecate.front.end);
            // The long head goes first; the beard and mouth are then both set to their vertical
            // forms so that they match it.
            init.Head__Front__Long(s);
            Set(ref R(s).face.state.beard, F.beard.state.vertical);
            Mouth(s, F.mouth.state.vertical);
            Depth(s, D.front);
            Item(s, H.defecate.front.end);
        }

        void Defecate__Front__Tissue__Brush(int State, int Image_State, bool Is_Handheld)
        {
            init.Image(State, Image_State);
            init.Head__Front__Down(State);
            Tissue(State, Is_Handheld, H.tissue.defecate.front);
        }

        // ---- swing, hiding, tourist train ----

        void Swing()
        {
            // One pose is enough for the record: element 0 of the swing array, which must not be
            // empty.
            int s = state._id.swing;
            init.Image(s, P.swing[0]);
            init.Head__Front(s);
            Off(s);
        }

        void Hide__Climb()
        {
            int s = state._id.hide.climb;
            init.Image(s, P.hide.climb);
            init.Head__Back__Up(s);
            // Climbing is seen from behind, so it takes the item of walking away from the viewer.
            Item(s, H.walk.back);
        }

        void Hide__Ready()
        {
            int s = state._id.hide.ready;
            init.Image(s, P.hide.ready);
            init.Head__Front(s);
            Depth(s, D.front);
            // Borrows the held item of the front toilet states but ties it to the right arm, which
            // those states do not do.
            Pivot(s, V.arm_Right);
            Item(s, H.defecate.front.action);
        }

        /// <summary>Hidden, the figure is not drawn at all: its pose's drawing record is switched off.</summary>
        void Hide__Hidden(int State)
        {
            int pose = P.hide.hidden;
            init.Image(State, pose);
            var images = chr._images;
            // The flag belongs to the pose, not to the state, so a state that shows this pose is
            // hidden with it; the second call, for moving, finds the flag already off. The guard
            // skips a missing array or a pose outside it: with 40 images, pose 39 is switched off
            // and pose 40 is ignored.
            if (images != null && pose >= 0 && pose < images.Length) False(ref images[pose].enable);
        }

        void Tourist_Train__Standard()
        {
            int s = state._id.tourist_Train.standard;
            init.Image(s, P.tourist_Train.standard);
            init.Head__Standard(s);
            // The item hangs from the body in this state; the action state below leaves the pivot
            // as the record has it.
            Pivot(s, V.body);
            Item(s, H.tourist_Train);
        }

        void Tourist_Train__Action()
        {
            int s = state._id.tourist_Train.action;
            init.Image(s, P.tourist_Train.action[0]);
            init.Head__Standard(s);
            Item(s, H.action.large);
        }

        // ---- tile instruments ----

        void Piano__Front(int State, int Image_State) => Instrument__Back(State, Image_State);
        void Vibraphone(int State, int Image_State) => Instrument__Back(State, Image_State);
        void Drum_Kit(int State, int Image_State) => Instrument__Back(State, Image_State);

        void Piano__Side(int State, int Image_State)
        {
            // Also the base of Temple_Block, which adds closed eyes, so a change here reaches both
            // instruments.
            init.Image(State, Image_State);
            Side(State);
            Off(State);
        }

        void Temple_Block(int State, int Image_State)
        {
            Piano__Side(State, Image_State);
            Eyes(State, F.eyes.state.sleep);
        }

        void Taiko(int State, int Image_State)
        {
            init.Image(State, Image_State);
            // Differs from the other instruments seen from behind by its raised head, which is why
            // it does not use Instrument__Back.
            init.Head__Back__Up(State);
            Off(State);
        }

        // Played with the back to the viewer; nothing is held at an instrument.
        void Instrument__Back(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Back(State);
            Off(State);
        }
    }
}
