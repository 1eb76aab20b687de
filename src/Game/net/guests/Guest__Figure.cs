using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// A guest's dressed figure, made from the figure template and drawn by the rig painters in the guest's band.
    /// Entering a state repaints it whole (pose, head, hair, hat, face, held item, light beam) and takes the sleep
    /// bubble off its nose; a frame runs the blink, the idle arm swing or the run poses with footsteps, the beam and
    /// the held item's own animations.
    /// The dressing pages' pictures and sheets are drawn on it too.
    /// </summary>
    public sealed class Guest__Figure
    {
        public Manager mag;
        public SceneObject pivot, obj;
        public Player__Image image;
        public int[] dressing_Id;
        public int state = -1, image_State, depth_Id;
        public Vector2 position;

        // The figure's own animation timers.
        public int blink_Step = 1, run_Step, footstep_Step, idle_Animation;
        public float blink_Timer, run_Timer, footstep_Timer, idle_Timer;
        public int beam_Step = 1, beam_Scale;
        public float beam_Timer, beam_Time, beam_Alpha;
        AnimationCurve arm_Right_Root, arm_Right_Lower, arm_Left_Root, arm_Left_Lower;

        Character__Manager chr => mag.character;
        Character__Sprite painter => chr.sprite;
        Character__State__Standard__Ground ground => chr.state.standard.ground;

        /// <summary>A figure under a node, in a figure band, wearing a dressing (the default outfit when none is given).</summary>
        public static Guest__Figure Build(Manager Mag, SceneObject Parent, int Depth_Id = 0, int[] Dressing_Id = null)
        {
            var f = new Guest__Figure { mag = Mag, pivot = Parent, depth_Id = Depth_Id, dressing_Id = Dressing_Id ?? _Dressing.Default() };
            f.painter.Image__Instantiate(ref f.pivot, ref f.obj, ref f.image);
            f.Enter(Mag.character.state._id.idle.standard);
            return f;
        }

        /// <summary>The repaint of a state entry: pose by state, body and held item, then every part for the state.</summary>
        public void Enter(int State)
        {
            state = State;
            var r = chr._states[State];
            var t = _Dressing._type;
            var d = dressing_Id;
            int pose = chr.image.state.Image(State, d[t.body], d[t.handheld]);
            image_State = pose;
            var s = painter;
            var part = s.part;
            s.Depth__Set(ref image, d, pose, depth_Id);
            MyBehaviour.Active(image.pivot, chr._images[pose].enable);
            s.handheld.Set(ref image, d, r.handheld.enable, r.handheld.pivot, r.handheld.state);
            s._Set(ref image, pose, State, d, false, depth_Id, true);
            part.Head_Refresh(ref image.head, d, State, r.face.direction);
            part.Hair_Back_Depth(image.head.hair_Back_Sprites, r.hair.back.depth, depth_Id);
            part.Hat_Trilinear_Set(ref image.head, d, depth_Id, State, beam_Step, beam_Timer, ref beam_Scale, ref beam_Alpha, position);
            MyBehaviour.Active(image.head.face_Lower_Root, r.face.enable);
            MyBehaviour.Active(image.head.face_Upper_Root, r.face.enable);
            Face(State);
            // The doze or sleep bubble is a state's own; an entry that blows it shows it again after this repaint.
            MyBehaviour.Active(image.head.nose_Plus_Obj, false);
            s.handheld.Depth(ref image, d[t.handheld], State, false, depth_Id);
            chr.state.common.Blink_Reset(ref blink_Step, ref blink_Timer);
            if (Term__Idle__Swing(State))
                ground.Idle__Standard__Animation__Setup(image, d, ref idle_Animation, ref idle_Timer, ref arm_Right_Root, ref arm_Right_Lower, ref arm_Left_Root, ref arm_Left_Lower);
            else if (Term__Idle__Carry_Swing(State))
                ground.Idle_Carry_Animation_Setup(image, d, ref idle_Animation, ref idle_Timer, ref arm_Right_Root, ref arm_Right_Lower);
            else if (State == chr.state._id.run.standard)
            {
                run_Step = 1;
                run_Timer = 0f;
                footstep_Step = 0;
                footstep_Timer = ground._run.sound.footstep.time;
                ground.Run__Standard__Body__Image(ref image, d, run_Step, depth_Id);
            }
        }

        /// <summary>
        /// A dressing change within the state: the pose for the new clothes, head, body and held item named again, the face,
        /// hat and held item refreshed and the hat's beam, but the state's own frames (a held item's step, an arm's
        /// swing) go on where they are.
        /// </summary>
        public void Dress()
        {
            var r = chr._states[state];
            var t = _Dressing._type;
            var d = dressing_Id;
            var s = painter;
            var part = s.part;
            int pose = chr.image.state.Image(state, d[t.body], d[t.handheld]);
            image_State = pose;
            s.Depth__Head(ref image.head, pose, depth_Id);
            s.Depth__Face(ref image.head, pose, d[t.hat], depth_Id);
            s._Set(ref image, pose, state, d, false, depth_Id, true);
            Face(state);
            part.Head_Refresh(ref image.head, d, state, r.face.direction);
            part.Hair_Back_Depth(image.head.hair_Back_Sprites, r.hair.back.depth, depth_Id);
            s.handheld.Refresh(ref image);
            s.handheld.Depth(ref image, d[t.handheld], state, false, depth_Id);
            part.Hat_Trilinear_Set(ref image.head, d, depth_Id, state, beam_Step, beam_Timer, ref beam_Scale, ref beam_Alpha, position);
        }

        // The state's face, where it shows one, at the blink's step.
        void Face(int State)
        {
            var f = chr._states[State].face;
            if (f.enable)
                painter.part.Face_Set(ref image.head, dressing_Id, f.direction, f.state.eyes, blink_Step, 0, f.state.face_Plus.lower, f.state.face_Plus.upper,
                    f.state.beard, f.state.mouth);
        }

        // Standing and looking up, shy or not, both arms swing; carrying something, the right arm alone.
        bool Term__Idle__Swing(int State)
        {
            var id = chr.state._id;
            return State == id.idle.standard || State == id.idle.shy || State == id.look_Up.standard || State == id.look_Up.shy;
        }

        bool Term__Idle__Carry_Swing(int State)
        {
            var id = chr.state._id;
            return State == id.idle.carry || State == id.idle.carry_Shy || State == id.look_Up.carry || State == id.look_Up.carry_Shy;
        }

        /// <summary>One frame of the figure's own animations: the blink, the idle swing or the run, the beam and the held item.</summary>
        public void Frame(Physics__Manager.Physics Phy = null)
        {
            var r = chr._states[state];
            var common = chr.state.common;
            if (common.Term_Blink_Update(state) && r.face.enable)
                common.Blink_Run(ref image.head, ref blink_Step, ref blink_Timer, r.face.state.eyes, r.face.direction, dressing_Id);
            var id = chr.state._id;
            if (Term__Idle__Swing(state))
                ground.Idle__Standard__Animation__Run(image, idle_Animation, ref idle_Timer, arm_Right_Root, arm_Right_Lower, arm_Left_Root, arm_Left_Lower);
            else if (Term__Idle__Carry_Swing(state))
                ground.Idle_Carry_Animation_Run(image, idle_Animation, ref idle_Timer, arm_Right_Root, arm_Right_Lower);
            else if (state == id.run.standard)
            {
                ground.Run__Sprite__Run(ref image, ref run_Step, ref run_Timer, dressing_Id, depth_Id);
                if (Phy != null) ground.Run__Sound__Footstep(Phy, dressing_Id, state, ref footstep_Step, ref footstep_Timer, ground._run.sound.footstep.time, false);
            }
            var part = painter.part;
            part.Hat_Trilinear_Update(ref image.head, dressing_Id, ref beam_Step, ref beam_Timer, ref beam_Time, beam_Scale, ref beam_Alpha, position);
            painter.handheld.Animation_Update(ref image, dressing_Id);
        }
    }
}
