using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The handlers several guest families share: points beside the body, action effects and tile actions, the
    /// bubble wand, the gun shot, the slash box, the drink and whistle loops and the shy reaction.
    /// </summary>
    public sealed partial class Guest__State__Common : MyBehaviour
    {
        public readonly Guest__Main guest;
        public readonly Guest__State state;
        public readonly Guest__Sprite sprite;

        public Guest__State__Common(Guest__Main Guest, Guest__State State)
        {
            guest = Guest;
            state = State;
            sprite = Guest.sprite;
        }

        public Manager mag => guest.mag;
        Character__State._Id Id => mag.character.state._id;
        Character__State__Standard__Action A => mag.character.state.standard.action;

        // ---- points and sounds ----

        /// <summary>A point beside the body, x toward the facing.</summary>
        public Vector2 Point(Vector2 Offset) => mag.physics.Position_Offset(guest.phy, Offset, 1, 1);

        /// <summary>True when the point is on screen within the sound margin.</summary>
        public bool Term__Display(Vector2 Point_) => mag.camera != null && mag.camera.Term__Display(Point_, display_Offset_Standard);

        public void Sound(int Id_) => guest.sound.Play(Id_);

        // ---- the carried object ----

        /// <summary>The object the guest holds under its bound kind and number, or null when it holds none.</summary>
        public Objects__Main Carried()
        {
            var o = guest.objects;
            var all = mag.objects;
            int i = all == null ? -1 : all.Object_Id__By__Kind_Parent(o.kind_Id, o.parent_Name, o.parent_Id);
            return i < 0 ? null : all.kinds[o.kind_Id].objects[i];
        }

        /// <summary>Moves the carried object to a place on the figure and keeps its depths.</summary>
        public void Objects__Position(Vector2 Offset) => Objects__Position_Depth(Offset, null);

        /// <summary>Behind the figure, in the guest's band.</summary>
        public void Objects__Backs(Vector2 Offset) => Objects__Position_Depth(Offset, Band()?.objects_Backs);

        /// <summary>Between the body and the front arm, in the guest's band.</summary>
        public void Objects__Middle_Fronts(Vector2 Offset) => Objects__Position_Depth(Offset, Band()?.objects_Middle_Fronts);

        /// <summary>In front of the figure, in the guest's band.</summary>
        public void Objects__Fronts(Vector2 Offset) => Objects__Position_Depth(Offset, Band()?.objects_Fronts);

        /// <summary>In front of every figure's band: a charged throw shows above all.</summary>
        public void Objects__Front(Vector2 Offset) => Objects__Position_Depth(Offset, _Sprite.depth.objects_Front);

        /// <summary>
        /// The carried object hangs on the figure at a local place (the figure mirrors with the facing and takes it
        /// along), its depths set when given. Nothing while the guest carries none or has no figure yet: the object's
        /// place is only meaningful under the figure.
        /// </summary>
        public void Objects__Position_Depth(Vector2 Offset, int[] Depth)
        {
            var om = Carried();
            if (om?.root == null || !Objects__Attach(om)) return;
            MyBehaviour.PosSet(om.root, Offset.x, Offset.y);
            if (Depth != null) om._Sprites_Depth(Depth);
        }

        // Under the figure's angle node, so it moves and tilts with the guest; false while the figure isn't built.
        bool Objects__Attach(Objects__Main Om)
        {
            var at = guest.image?.angle;
            if (at == null || !Om.root.IsAlive) return false;
            if (ReferenceEquals(Om.root.Parent, at)) return true;
            Om.root.SetParent(at, true);
            MyBehaviour.ScaleOne(Om.root);
            return true;
        }

        /// <summary>
        /// The carried object leaves the figure for the world at a place, facing a way, behind everything again, by
        /// the room's put-down (Throw_State &lt; 0) or throw; the guest holds nothing afterwards. False, and nothing
        /// changes, when the guest holds no object of that kind under that holder.
        /// </summary>
        public bool Objects__Release(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction_, float Speed_X, float Speed_Y, int Throw_State)
        {
            var all = mag.objects;
            int i = all == null ? -1 : all.Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id);
            if (i < 0) return false;
            var om = all.kinds[Kind_Id].objects[i];
            if (om.root != null && om.root.IsAlive)
            {
                var p = mag.character.part.objects.position;
                if (Throw_State < 0) MyBehaviour.PosSet(om.root, p.pick.x, p.pick.y);
                else MyBehaviour.PosSetY(om.root, p._throw.action.y);
            }
            // The world takes it back from the figure where the room says (its own reparenting keeps no figure offset).
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            if (Throw_State < 0) all.Pick_Down(Kind_Id, Parent_Name, Parent_Id, Position, Direction_);
            else all.Throw(Kind_Id, Parent_Name, Parent_Id, Position, Direction_, Speed_X, Speed_Y, Throw_State);
            guest.Objects_Clear();
            return true;
        }

        _Sprite.Player_Images Band()
        {
            var list = _Sprite.depth.player_Images;
            int b = sprite.depth_Id;
            return list != null && b >= 0 && b < list.Length ? list[b] : null;
        }

        // ---- timed effect slots ----

        /// <summary>
        /// Fresh timed effect slots for a state: Number slots, the first timed by Time_ and all at 0. The slots of the
        /// state before are reused when they are as many, so changing state makes no garbage.
        /// </summary>
        public void Slots(int Number, float Time_)
        {
            var e = guest._effects;
            if (e == null || e.Length != Number) mag.character.effect.State__New(ref guest._effects, Number);
            else for (int i = 0; i < Number; i++)
                {
                    e[i].timer = 0f;
                    e[i].time = 0f;
                }
            guest._effects[0].time = Time_;
        }

        // ---- actions ----

        /// <summary>An eat or a kiss: the still state on its step clock, its effect and sound only where the point can be seen.</summary>
        void Effect__Action(int State, float Time_, Vector2 Offset, int Effect, int Sound_Id)
        {
            state.Set__Speed_Zero(State, 0, Time_);
            var p = Point(Offset);
            if (!Term__Display(p)) return;
            mag.effect?._Set(Effect, p, guest.phy.direction);
            Sound(Sound_Id);
        }

        /// <summary>A bite of the tile in front: the bite and its sound at a point beside the body.</summary>
        public void Eat__Tile__Action(int State, Vector2 Offset) =>
            Effect__Action(State, A._eat._time.action, Offset, Effect__Manager._id.eat, _Sound._id.se.eat);

        /// <summary>A kiss, standing, seated or in bed: drawn in band 0, in front of everyone, with its heart and sound.</summary>
        public void Kiss__Action(int State, Vector2 Offset)
        {
            Effect__Action(State, A._kiss._time.action, Offset, Effect__Manager._id.heart, _Sound._id.se.kiss);
            sprite.Depth_Set(0);
        }

        /// <summary>The kiss held or given again, still in band 0.</summary>
        public void Kiss__End(int State)
        {
            state._Set(State);
            sprite.Depth_Set(0);
        }

        /// <summary>Pops the bubbles and blown-kiss hearts at a point beside the body.</summary>
        public void Action__Effect(Vector2 Offset) => mag.effect?.Term__Interact__Point(Point(Offset));

        /// <summary>The action effect, and the toilet, swing or capsule machine there starts its action.</summary>
        public void Action__Interact(Vector2 Offset)
        {
            var p = Point(Offset);
            mag.effect?.Term__Interact__Point(p);
            if (mag.tile != null) mag.character.Action__Tile(guest.phy, p, false);
        }

        /// <summary>
        /// A two-pose action: on its first step, once the first pose has shown for Time_, the step moves on and the
        /// body takes the second pose (none for a pose of -1); true on that frame.
        /// </summary>
        public bool Term__Second_Pose(float Time_, int Pose)
        {
            var s = guest._sprite;
            if (s.step != A._action.step.start || !Term_Timer_Step(ref s.step, ref s.timer, Time_, false)) return false;
            Image_Set(guest, Pose);
            return true;
        }

        /// <summary>The hand action's second pose after its frame time, as the player's shows it in every posture.</summary>
        public void Action__Update() =>
            Term__Second_Pose(guest._sprite.time, A.Action__Second_Pose(guest.state, guest.dressing_Id[_Dressing._type.body]));

        /// <summary>The second pose of a held-out hand 0.1 s after the give began (its list's entry 1).</summary>
        public void Give__Action__Update(int[] Poses) => Term__Second_Pose(A._action.sprite.time, Character__State__Standard__Action.Second(Poses));

        /// <summary>The bite's second pose after the eat's own frame time; true on that frame.</summary>
        public bool Term__Eat__Tile__Action__Update() => Term__Second_Pose(guest._sprite.time, Character__State__Standard__Action.Second(_Image.state.eat.action));

        /// <summary>
        /// The clap's steps from the step time the clapping entry set: 0.05 s, 0.025 s, 0.025 s, 0.05 s. True on steps
        /// 2 to 4, whose pose the caller shows; on step 5 the clap is seen and heard at a point beside the body, unmirrored.
        /// </summary>
        public bool Term__Clapping__Action__Update(Vector2 Effect_Position)
        {
            var s = guest._sprite;
            if (s.step > 4 || !Term_Timer_Step(ref s.step, ref s.timer, s.time, true)) return false;
            var t = A._clapping._time.action;
            if (s.step == 2) s.time = t._2;
            else if (s.step == 4) s.time = t._1;
            if (s.step < 5) return true;
            mag.effect?._Set(Effect__Manager._id.clapping, Point(Effect_Position), 0);
            var claps = _Sound._id.se.clappings;
            if (claps.Length > 0) Sound(claps[GameRandom.Range(0, claps.Length)]);
            return false;
        }

        // ---- bubbles ----

        public void Blow_Bubble__Start()
        {
            var b = guest.__state._blow_Bubble;
            b.step = 2;
            b.timer.state = 0f;
            b.timer.sprite = 0f;
        }

        /// <summary>
        /// The wand swings between two frames; each swing out blows a puff of bubbles in the bottle's colour, in any
        /// posture; true on the frame of a puff.
        /// </summary>
        public bool Blow_Bubble__Effect(Vector2 Offset)
        {
            var b = guest.__state._blow_Bubble;
            var bb = A._blow_Bubble;
            int first = bb.step.start;
            if (!Term_Timer_Step_Loop(ref b.step, first, first + 1, ref b.timer.sprite, bb.times.sprite, true)) return false;
            if (Paint(guest)) A.Blow_Bubble_Handheld_Sprite(ref guest.image, b.step);
            if (b.step != first + 1) return false;
            var p = Point(Offset);
            if (mag.effect != null) for (int i = 0; i < bb.effect.number; i++) mag.effect._Set(Bubble__Colour(), p, guest.phy.direction);
            Sound(_Sound._id.se.bubble);
            return true;
        }

        /// <summary>A bubble of a random size in the bottle's colour; the colour bottle blows any colour but white.</summary>
        public int Bubble__Colour()
        {
            var bubble = Effect__Manager._id.bubble;
            int size = GameRandom.Range(1, 4);
            var s = size == 1 ? bubble.size_1 : size == 2 ? bubble.size_2 : bubble.size_3;
            var bottle = _Dressing._id.handheld.bottle_Bubble;
            int h = guest.dressing_Id[_Dressing._type.handheld];
            if (h == bottle._color)
            {
                int c = GameRandom.Range(0, 4);
                return c == 0 ? s.yellow : c == 1 ? s.green : c == 2 ? s.blue : s.pink;
            }
            if (h == bottle.green) return s.green;
            if (h == bottle.blue) return s.blue;
            if (h == bottle.pink) return s.pink;
            if (h == bottle.white) return s.white;
            return s.yellow;
        }

        /// <summary>The wand drawn at a bubble step.</summary>
        public void Blow_Bubble__Sprite(int Step)
        {
            if (guest.image != null) A.Blow_Bubble_Handheld_Sprite(ref guest.image, Step);
        }

        // ---- slash and gun ----

        public void Slash__Action()
        {
            guest.__state.step = 1;
            guest.__state._slash.timer = 0f;
        }

        /// <summary>
        /// The arm swings through its curve in 0.05 s, then comes back to 0 and the step moves on; true on that
        /// frame. Nothing past the swing.
        /// </summary>
        public bool Slash__Arm(AnimationCurve Anim)
        {
            var st = guest.__state;
            if (st.step != 1) return false;
            var arm = guest.image?.arm_Left_Upper_Root;
            if (Term_Timer_Step(ref st.step, ref st._slash.timer, A._slash._time.action.slash, true))
            {
                if (arm != null) AngleSet(arm, 0f);
                return true;
            }
            if (arm != null && Anim != null) AngleSet(arm, Anim.Evaluate(st._slash.timer));
            return false;
        }

        /// <summary>Bubbles and blown-kiss hearts inside the blade's box pop.</summary>
        public void Slash__Effect()
        {
            var s = A._slash.interact.effect;
            mag.effect?.Interact__Rect(Point(s.position), s.radius);
        }

        /// <summary>A shot: the gun's first step, its laser at the muzzle and the laser sound.</summary>
        public void Gun_Shoot__Shoot(float Offset_X)
        {
            var g = guest.__state._gun_Shoot;
            g.step = 1;
            g.timer = 0f;
            var p = Point(A._gun_Shoot.laser_Gun.effect_Position) + new Vector2(Offset_X, 0f);
            mag.effect?.Set__Type(Effect__Manager._id.gun_Shoot, p, A.Gun_Shoot_Effect_Type(guest.dressing_Id), guest.phy.direction);
            Sound(_Sound._id.se.laser);
        }

        /// <summary>While the gun is on its first step: true once, 0.05 s after the shot.</summary>
        public bool Gun_Shoot__End()
        {
            var g = guest.__state._gun_Shoot;
            return g.step == 1 && Term_Timer_Step(ref g.step, ref g.timer, time_Interval_Action, false);
        }

        // ---- loops ----

        public void Drink__Action(int State)
        {
            state.Set__Speed_Zero(State, 0, A._drink.sound.loop_Time);
            Sound(_Sound._id.se.drink);
        }

        public void Drink__Update()
        {
            var s = guest._sprite;
            if (Term_Timer(ref s.timer, s.time, true)) Sound(_Sound._id.se.drink);
        }

        public void Whistle__Action(int State)
        {
            state._Set(State, 0, 0f);
            Whistle__Start(State);
        }

        /// <summary>The whistle's clocks from the start and its second frame in the hand.</summary>
        public void Whistle__Start(int State)
        {
            guest.__state.step = 1;
            guest.__state._whistle.timer = 0f;
            guest._sprite.step = 2;
            if (guest.image != null) A.Whistle__Handheld__Sprite(ref guest.image, State, 2);
        }

        /// <summary>The still pose with the head swaying over the flower.</summary>
        public void Smell_Flower(int State)
        {
            state.Set__Speed_Zero(State);
            Smell_Flower__Setup();
        }

        public void Smell_Flower__Setup()
        {
            var a = guest._animation;
            if (guest.image != null) mag.character.state.common.Smell_Flower__Animation__Setup(guest.image, ref a.timer, out a.head.angle);
        }

        public void Smell_Flower__Update()
        {
            var a = guest._animation;
            if (guest.image != null && a.head.angle != null) mag.character.state.common.Smell_Flower__Animation__Run(guest.image, ref a.timer, a.head.angle);
        }

        /// <summary>The whistle's two frames and its notes, from the mouth of whatever posture the state is.</summary>
        public void Whistle__Action__Update()
        {
            if (guest.image != null) A.Whistle__Action__Run(ref guest.image, ref guest._sprite.step, ref guest.__state._whistle.timer, guest.state, guest.phy);
        }

        // ---- fart ----

        /// <summary>The fart's steps: charging, then shaking.</summary>
        public const int fart_Charge = 0, fart_Shake = 1;

        /// <summary>The fart's charge: after 1 s the figure starts shaking ±0.3 px every 0.05 s until the next id.</summary>
        public void Fart__Ready__Update()
        {
            var st = guest.__state;
            var f = A._fart;
            if (st.step == fart_Charge)
            {
                var s = guest._sprite;
                if (!Term_Timer(ref s.timer, f._time.charge, false)) return;
                st.step = fart_Shake;
                st._fart.shake.step = 1;
                st._fart.shake.timer = 0f;
                Fart__Ready__Shake();
                return;
            }
            if (st.step == fart_Shake && Term_Timer(ref st._fart.shake.timer, f.shake.time, true)) Fart__Ready__Shake();
        }

        void Fart__Ready__Shake()
        {
            var sh = guest.__state._fart.shake;
            sh.step = sh.step >= 1 ? 0 : sh.step + 1;
            float o = A._fart.shake.position_Offset;
            Pivot_X(sh.step == 1 ? o : -o);
        }

        /// <summary>The shake's offset of the whole figure (0 when it stands still).</summary>
        public float pivot_X;

        public void Pivot_X(float X)
        {
            pivot_X = X;
            var p = sprite.figure?.pivot;
            if (p != null) PosSet(p, new Vector3(X, p.transform.localPosition.y, 0f));
        }

        public void Fart__Action__Effect() => A.Fart__Action__Effect__Position(guest.phy.position.world, guest.phy.direction);

        // ---- rock-paper-scissors ----

        /// <summary>The ready hand: coming from the swinging ready it keeps its hand, from anything else it starts at the first.</summary>
        public void Rock_Paper_Scissors__Ready(int State, int State_Prev, int Animation_Id, int[] Poses)
        {
            state.Set__Speed_Zero(State);
            if (State_Prev != Animation_Id) guest.__state.step = 0;
            Rock_Paper_Scissors__Ready_Sprite(Poses);
        }

        public void Rock_Paper_Scissors__Ready__Animation(int State, int[] Poses)
        {
            state._Set(State, 0, 0f);
            Rock_Paper_Scissors__Ready__Step(Poses);
        }

        public void Rock_Paper_Scissors__Ready__Animation__Update(int[] Poses)
        {
            if (Term_Timer(ref guest._sprite.timer, A._rock_Paper_Scissors._time.ready_Animation, true)) Rock_Paper_Scissors__Ready__Step(Poses);
        }

        void Rock_Paper_Scissors__Ready__Step(int[] Poses)
        {
            var st = guest.__state;
            st.step = st.step >= 1 ? 0 : st.step + 1;
            Rock_Paper_Scissors__Ready_Sprite(Poses);
        }

        // A list of poses, or none for the standing hand that follows the body's idle style.
        void Rock_Paper_Scissors__Ready_Sprite(int[] Poses)
        {
            if (guest.image == null) return;
            if (Poses == null) A.Rock_Paper_Scissors__Ready_Sprite(ref guest.image, guest.__state.step, guest.dressing_Id, sprite.depth_Id);
            else mag.character.state.common.Rock_Paper_Scissors__Ready_Sprite(ref guest.image, Poses, guest.__state.step, guest.dressing_Id, sprite.depth_Id);
        }

        public void Rock_Paper_Scissors__Action(int State, Vector2 Offset)
        {
            state._Set(State);
            mag.effect?._Set(Effect__Manager._id.rock_Paper_Scissors, Point(Offset), guest.phy.direction);
            Sound(_Sound._id.se.rock_Paper_Scissors);
        }

        // ---- sneeze ----

        public void Sneeze__Ready(int State)
        {
            state.Set__Speed_Zero(State);
            Sound(_Sound._id.se.sneeze);
        }

        public void Sneeze__Action(int State, Vector2 Offset)
        {
            Sneeze__End(State, false);
            mag.effect?._Set(Effect__Manager._id.sneeze.side, Point(Offset), guest.phy.direction);
        }

        /// <summary>The tissue at its second frame; wiping one way or another is heard.</summary>
        public void Sneeze__End(int State, bool Is_Sound)
        {
            state._Set(State, 0, 0f);
            if (guest.image != null) A.Sneeze_Handheld_Sprite(ref guest.image, 2);
            if (Is_Sound) Sound(_Sound._id.se.tissue_Brush);
        }

        // ---- reactions ----

        /// <summary>
        /// A shy reaction turns a still state of a family with a shy variant into it, as the player's turns: standing,
        /// slapped, squatting, looking up, under a shared umbrella, seated, kneeling or dozing, in bed or on the
        /// toilet. A guest already shy turns shy afresh; one busy with anything else stays as it is.
        /// </summary>
        public void Shy()
        {
            int shy = mag.character.state.term.Shy__Of(guest.state);
            if (shy >= 0) state.Enter(shy);
        }
    }
}
