/*
 * Runs the toilet as a set of small states that start from sitting and come back to it. An entry
 * method sets the pose and, where the state is timed, its duration; the matching update counts
 * ply._sprite.timer up to ply._sprite.time and then goes on to the next state or sits down again.
 * Side and front entries pass their own ids to common helpers, and the side ones return with the
 * current direction. Pushing keeps its phase, shake and hop curve in ply.__state._defecate, while
 * wiping uses ply.__state.step for its phase and ply._sprite.step to count strokes.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// Sitting on a toilet, sideways or facing out: pushing (a charge, a shake, a little hop), peeing, and the toilet
    /// paper from the roll to the wipe to the drop. Both postures reuse their seat's sway at rest.
    /// </summary>
    public partial class Player__State__Special__Tile
    {
        Character__State__Special__Tile._Defecate Toilet => mag.character.state.special.tile._defecate;
        Character__State._Id.Defecate Toilet_Ids => Ids.defecate;

        public void Defecate__Side(int Direction)
        {
            Entry(nameof(Defecate__Side), Direction);
            // Besides sitting down, this is where the timed side states end, so it sets up the
            // sway again each time.
            state.Set__Direction(Toilet_Ids.side.sit, Direction);
            state.special.Idle();
            sit_Side.Idle__Animation_Setup();
        }

        public void Defecate__Front()
        {
            Entry(nameof(Defecate__Front));
            state._Set(Toilet_Ids.front.sit);
            state.special.Idle();
            sit_Front.Idle__Animation_Setup();
        }

        public void Defecate__Change_Direction(int Tile_Id, int Direction)
        {
            Entry(nameof(Defecate__Change_Direction), Tile_Id, Direction);
            // The middle direction means facing out; any other value is passed on as the side to
            // face. Tile_Id is used only in the Entry call.
            if (Direction == middle) Defecate__Front();
            else Defecate__Side(Direction);
        }

        public void Defecate__Side__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Update));
            sit_Side.Idle__Animation();
        }

        public void Defecate__Front__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Update));
            sit_Front.Idle__Animation();
        }

        // ---- shy ----

        public void Defecate__Side__Shy()
        {
            Entry(nameof(Defecate__Side__Shy));
            // The last argument is how long the shyness lasts, counted in the update. The seat's
            // sway runs on meanwhile, so it is set up here as well.
            state._Set(Toilet_Ids.side.shy, 0, mag.character.state.common._shy.time);
            sit_Side.Idle__Animation_Setup();
        }

        public void Defecate__Front__Shy()
        {
            Entry(nameof(Defecate__Front__Shy));
            state._Set(Toilet_Ids.front.shy, 0, mag.character.state.common._shy.time);
            sit_Front.Idle__Animation_Setup();
        }

        public void Defecate__Side__Shy__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Shy__Update));
            sit_Side.Idle__Animation();
            // Sits down again in the direction faced now, so the pose does not turn when the time
            // is up.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Defecate__Side(ply.phy.direction);
        }

        public void Defecate__Front__Shy__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Shy__Update));
            sit_Front.Idle__Animation();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Defecate__Front();
        }

        // ---- pushing ----

        public void Defecate__Side__Action() => Defecate__Action(Toilet_Ids.side.action);
        public void Defecate__Front__Action() => Defecate__Action(Toilet_Ids.front.action);

        void Defecate__Action(int State)
        {
            Entry(nameof(Defecate__Action), State);
            state._Set(State, 0, Toilet._time.charge);
            // Has to be reset on each push: a step left at shake by the last one would skip the
            // charge, and even a short tap would then end in the hop.
            ply.__state._defecate.step = Toilet._step.charge;
        }

        public void Defecate__Side__Action__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Action__Update));
            if (Defecate__Action__Run()) return;
            // Reached only once the key is released. A push that got as far as the shake ends in
            // the hop; one let go during the charge just sits back down.
            if (ply.__state._defecate.step == Toilet._step.shake) Defecate__End(Toilet_Ids.side.end);
            else Defecate__Side(ply.phy.direction);
        }

        public void Defecate__Front__Action__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Action__Update));
            if (Defecate__Action__Run()) return;
            if (ply.__state._defecate.step == Toilet._step.shake) Defecate__End(Toilet_Ids.front.end);
            else Defecate__Front();
        }

        // The charge turns into a shake after a second; true while the key is still held.
        bool Defecate__Action__Run()
        {
            // The charge runs on the state's own timer, while the shake has a separate one that
            // restarts at each interval for as long as the key is held.
            var d = ply.__state._defecate;
            if (d.step == Toilet._step.charge)
            {
                if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Defecate__Action__Shake__Start();
            }
            else if (Term_Timer(ref d.shake.timer, Toilet.shake.time, true)) Defecate__Action__Shake();
            // Asked after the step has moved on, so a key released in the very frame the charge
            // completes already counts as a shake and gives the hop.
            if (mag.input.action.keep) return true;
            // Let go during the charge or the shake alike: the push is heard.
            mag.sound.Play(_Sound._id.se.defecate);
            return false;
        }

        void Defecate__Action__Shake__Start()
        {
            var d = ply.__state._defecate;
            d.step = Toilet._step.shake;
            // The first call below raises this to 2, which wraps to 0, so the shake begins on the
            // negative side.
            d.shake.step = 1;
            d.shake.timer = 0f;
            Defecate__Action__Shake();
        }

        void Defecate__Action__Shake()
        {
            var s = ply.__state._defecate.shake;
            // Alternates between 0 and 1: 0 puts the pivot at minus the offset, 1 at plus. The
            // step advances even when there is no pivot to move.
            s.step++;
            if (s.step > 1) s.step = 0;
            if (ply.image_Pivot == null) return;
            float o = Toilet.shake.position_Offset;
            PosSetX(ply.image_Pivot, s.step == 1 ? o : -o);
        }

        // ---- the little hop after a push ----

        void Defecate__End(int State)
        {
            Entry(nameof(Defecate__End), State);
            // The length of the state and the length of the curve below are separate settings.
            state._Set(State, 0, Toilet._time.defecate);
            float y = ply.phy.position.world.y, t = Toilet._time.animation;
            // Built around the height at this moment, so the hop ends where it began: from y 2
            // with an offset of 0.1 and t 0.4, it is at 2.1 after 0.2 and back at 2 after 0.4.
            ply.__state._defecate.animation = new AnimationCurve(new Keyframe(0f, y), new Keyframe(t * 0.5f, y + Toilet.position_Offset),
                new Keyframe(t, y));
        }

        public void Defecate__Side__End__Update()
        {
            log?.Note(this, nameof(Defecate__Side__End__Update));
            if (Defecate__End__Run()) Defecate__Side(ply.phy.direction);
        }

        public void Defecate__Front__End__Update()
        {
            log?.Note(this, nameof(Defecate__Front__End__Update));
            if (Defecate__End__Run()) Defecate__Front();
        }

        bool Defecate__End__Run()
        {
            var a = ply.__state._defecate.animation;
            bool end = Term_Timer(ref ply._sprite.timer, ply._sprite.time, true);
            // The ending frame writes no position, so the curve has to be down again before the
            // state's time is over. Without a curve the state only waits out its time.
            if (end || a == null) return end;
            // Only the height follows the curve; x is written back as it is.
            ply.phy.position.world = new Vector2(ply.phy.position.world.x, a.Evaluate(ply._sprite.timer));
            return false;
        }

        // ---- peeing ----

        public void Defecate__Side__Piss()
        {
            Entry(nameof(Defecate__Side__Piss));
            state._Set(Toilet_Ids.side.piss);
            Defecate__Piss__Sound();
        }

        public void Defecate__Front__Piss()
        {
            Entry(nameof(Defecate__Front__Piss));
            state._Set(Toilet_Ids.front.piss);
            Defecate__Piss__Sound();
        }

        void Defecate__Piss__Sound()
        {
            var p = _Sound._id.se.piss;
            // The player hears one sound id, and the room is sent another together with the place
            // it comes from.
            mag.sound.Piss(p.self);
            mag.passage.Sound(p.other, ply.phy.position.world, display_Offset_Standard);
        }

        // ---- toilet paper ----

        public void Defecate__Side__Tissue__Get() => Defecate__Tissue__Get(Toilet_Ids.side.tissue.get);
        public void Defecate__Front__Tissue__Get() => Defecate__Tissue__Get(Toilet_Ids.front.tissue.get);

        void Defecate__Tissue__Get(int State)
        {
            Entry(nameof(Defecate__Tissue__Get), State);
            state.Set__Action(State);
            int paper = _Dressing._id.handheld.tissue.white;
            // Paper already in hand is not changed again, but the pull from the roll is heard
            // either way.
            if (ply.dressing_Id[_Dressing._type.handheld] != paper) ply.Handheld__Change(paper);
            mag.sound.Play(_Sound._id.se.tissue_Get);
        }

        public void Defecate__Side__Tissue__Get__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Tissue__Get__Update));
            if (state.common.Term__Action__Update__End()) Defecate__Side(ply.phy.direction);
        }

        public void Defecate__Front__Tissue__Get__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Tissue__Get__Update));
            if (state.common.Term__Action__Update__End()) Defecate__Front();
        }

        public void Defecate__Side__Tissue__Brush() => Defecate__Tissue__Brush(Toilet_Ids.side.tissue.brush);
        public void Defecate__Front__Tissue__Brush() => Defecate__Tissue__Brush(Toilet_Ids.front.tissue.brush);

        void Defecate__Tissue__Brush(int State)
        {
            Entry(nameof(Defecate__Tissue__Brush), State);
            // The duration here is the pause between two strokes, not the length of the whole
            // wipe.
            state._Set(State, 0, Toilet.tissue._time.brush_Interval);
            // This is the phase, start while stroking and end for the closing pause; the strokes
            // themselves are counted in ply._sprite.step.
            ply.__state.step = mag.character.state.standard.action._action.step.start;
        }

        public void Defecate__Side__Tissue__Brush__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Tissue__Brush__Update));
            var t = Toilet_Ids.side.tissue;
            Defecate__Tissue__Brush__Update(true, t.up, t.drop);
        }

        public void Defecate__Front__Tissue__Brush__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Tissue__Brush__Update));
            var t = Toilet_Ids.front.tissue;
            Defecate__Tissue__Brush__Update(false, t.up, t.drop);
        }

        void Defecate__Tissue__Brush__Update(bool Side, int Up, int Drop)
        {
            var s = ply._sprite;
            // Nothing happens between two ticks of the timer, so the key is read only at the tick
            // that closes the end pause.
            if (!Term_Timer(ref s.timer, s.time, true)) return;
            var step = mag.character.state.standard.action._action.step;
            if (ply.__state.step == step.start)
            {
                Defecate__Tissue__Brush__Update_Brush(Side);
                // With a limit of 4 and counting from 0, the strokes go up, down, up, down; the
                // fourth then switches to the end phase and its own pause. After that, a held key
                // keeps the paper up without a sound, and a released one drops it.
                if (s.step < Toilet.tissue.step) return;
                ply.__state.step = step.end;
                s.time = Toilet.tissue._time.end;
            }
            else if (mag.input.action.keep) Defecate__Tissue__Control(Up, false);
            else Defecate__Tissue__Drop(Drop);
        }

        // One stroke: the paper up on odd steps, down with a rub on even ones.
        void Defecate__Tissue__Brush__Update_Brush(bool Side)
        {
            var s = ply._sprite;
            s.step++;
            bool down = s.step % 2 == 0;
            if (down) mag.sound.Play(_Sound._id.se.tissue_Brush);
            Defecate__Tissue__Pose(Side, down);
        }

        void Defecate__Tissue__Pose(bool Side, bool Down)
        {
            // Without an image only the picture is skipped; the stroke has been counted and its
            // rub played by then.
            if (ply.image == null) return;
            var poses = Side ? _Image.state.defecate.side.tissue : _Image.state.defecate.front.tissue;
            if (poses == null) return;
            int pose = Down ? poses.down : poses.up;
            // Changes the body picture alone. The state id stays at the brush, so the same update
            // keeps running between strokes.
            mag.character.sprite.Set__Body(ref ply.image, pose, ply.dressing_Id, false, ply._sprite.depth_Id);
        }

        /// <summary>
        /// Up and down are the poses moved by hand after the wipe. The sound can be left out for
        /// up, as the end of the wipe does when it passes into this pose.
        /// </summary>
        public void Defecate__Side__Tissue__Up(bool Is_Sound = true) => Defecate__Tissue__Control(Toilet_Ids.side.tissue.up, Is_Sound);
        public void Defecate__Front__Tissue__Up(bool Is_Sound = true) => Defecate__Tissue__Control(Toilet_Ids.front.tissue.up, Is_Sound);
        public void Defecate__Side__Tissue__Down() => Defecate__Tissue__Control(Toilet_Ids.side.tissue.down, true);
        public void Defecate__Front__Tissue__Down() => Defecate__Tissue__Control(Toilet_Ids.front.tissue.down, true);

        void Defecate__Tissue__Control(int State, bool Is_Sound)
        {
            Entry(nameof(Defecate__Tissue__Control), State, Is_Sound);
            // Given no duration, unlike the brush and the drop, so the paper is held in this pose.
            state._Set(State);
            if (Is_Sound) mag.sound.Play(_Sound._id.se.tissue_Brush);
        }

        public void Defecate__Side__Tissue__Drop() => Defecate__Tissue__Drop(Toilet_Ids.side.tissue.drop);
        public void Defecate__Front__Tissue__Drop() => Defecate__Tissue__Drop(Toilet_Ids.front.tissue.drop);

        // The paper leaves the hand; it is not put down anywhere.
        void Defecate__Tissue__Drop(int State)
        {
            Entry(nameof(Defecate__Tissue__Drop), State);
            state._Set(State, 0, Toilet.tissue._time.end);
            // The hand is emptied as the drop begins, not when it ends, so the rest of the pose
            // plays without paper.
            ply.Handheld__Change(_Dressing._id.handheld.empty.standard);
            mag.sound.Play(_Sound._id.se.tissue_Brush);
        }

        public void Defecate__Side__Tissue__Drop__Update()
        {
            log?.Note(this, nameof(Defecate__Side__Tissue__Drop__Update));
            // The drop lasts as long as the pause at the end of the wipe, since both take
            // Toilet.tissue._time.end.
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Defecate__Side(ply.phy.direction);
        }

        public void Defecate__Front__Tissue__Drop__Update()
        {
            log?.Note(this, nameof(Defecate__Front__Tissue__Drop__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Defecate__Front();
        }
    }
}
