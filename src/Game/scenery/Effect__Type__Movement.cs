/*
 * Sets up and animates the effects that moving bodies and liquids leave behind, working on slots
 * owned by the effect manager. A method named after an effect fills its slot once, an Update
 * method advances it each frame and ends it, and a Refresh method passes the slot's picture and
 * colour on for drawing. Speed lines are placed relative to the player and the view, and fade when
 * the player's state no longer supports them; their spawn clock is one timer shared through
 * speed_Line. Init comes first, as it supplies the manager and numbers the line types.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// Effects of moving bodies: speed lines, splashes, ripples, bubbles and embers in liquids, dust and brake smoke,
    /// the press-down landing and farts.
    /// </summary>
    public sealed class Effect__Type__Movement
    {
        public Effect__Manager eff;
        /// <summary>
        /// Null as long as there is no manager, which is why the readers below test it and fall
        /// back to a default.
        /// </summary>
        Manager mag => eff?.mag;
        public readonly Speed_Line_ speed_Line = new Speed_Line_();
        /// <summary>The speed lines under the name the player's states use for them.</summary>
        public Speed_Line_ _speed_Line => speed_Line;

        public sealed class Speed_Line_
        {
            public readonly Type_ type = new Type_();
            public float speed_Min = 300f, speed_Max = 400f, scale_Thick = 0.5f;
            public int thick = 2, length_Min = 20, length_Max = 80;
            public float alpha_Min = 0.1f, alpha_Max = 0.15f, disappear_Speed = 2f;
            public readonly string sprite_Name = "Plane";
            /// <summary>
            /// One clock serves horizontal and vertical lines alike: timer counts up to time, which
            /// is redrawn between time_Min and time_Max.
            /// </summary>
            public float timer, time, time_Min = 0.05f, time_Max = 0.1f;
            /// <summary>The spacing of the previous form; the clock now draws a new interval each time.</summary>
            public float interval = 0.05f;

            public sealed class Type_
            {
                public readonly Horizontal horizontal = new Horizontal();
                public readonly Vertical vertical = new Vertical();
                /// <summary>
                /// These stay 0 until Init numbers them; before that, any line type would compare
                /// equal to dash.
                /// </summary>
                public sealed class Horizontal { public int dash, horse, bicycle, motorcycle, car; }
                public sealed class Vertical { public int fall, press_Down; }
            }
        }

        // Looks of the small effects: pivot, size, last frame and seconds per frame.
        public readonly Look splash_Small = new Look("Effect_Liquid_Splash_Small", 5, 6, 5, 0.05f, 0f, 2f);
        public readonly Look splash_Middle = new Look("Effect_Liquid_Splash_Middle_White", 21, 8, 5, 0.05f, 0f, 3f);
        public readonly string splash_Middle_Lava = "Effect_Liquid_Splash_Middle_Lava";
        public readonly Look bubble = new Look("Effect_Liquid_Bubble", 3, 3, 0, 0f, 0f, 0f);
        public readonly Look ripple = new Look("Effect_Liquid_Ripple", 6, 3, 5, 0.075f, 0f, 0f);
        public readonly Look move_Smoke = new Look("Effect_Move_Smoke", 5, 5, 2, 0.1f, 0f, 0f);
        public readonly Look brake_Smoke = new Look("Effect_Brake_Smoke", 8, 4, 4, 0.05f, 0f, 2f);
        public readonly Look press_Down_Hit = new Look("Effect_Press_Down_Hit", 15, 9, 2, 0.05f, 0f, 0.5f);
        public readonly Look press_Down_Smoke = new Look("Effect_Press_Down_Smoke", 12, 4, 5, 0.05f, 0f, 2f);
        public readonly Look fart = new Look("Effect_Fart", 14, 9, 2, 0.05f, -7f, 0f);
        public readonly int fart_Charge_Step_Max = 3;
        public readonly float fart_Time = 0.5f, fart_Alpha_Speed = 2f;
        public readonly float move_Smoke_Alpha_Speed = 4f;
        /// <summary>
        /// Offsets from the effect's position to the point tested for liquid. They lie above it, so
        /// a rising bubble or ember ends just before it would leave the surface.
        /// </summary>
        public readonly Vector2 bubble_Check = new Vector2(0f, 1.5f), lava_Check = new Vector2(0f, 0.5f);

        public sealed class Look
        {
            public readonly string sprite_Name;
            public readonly int width, height, step_Max;
            public readonly float interval;
            public readonly Vector2 position;
            public Look(string Name, int W, int H, int Max, float Interval, float X, float Y)
            {
                sprite_Name = Name; width = W; height = H; step_Max = Max; interval = Interval; position = new Vector2(X, Y);
            }
        }

        public void Init(Effect__Manager Eff)
        {
            eff = Eff;
            // Each group is numbered from the same start, so a horizontal and a vertical type can
            // share a value. The type is meaningful only together with the matching Update method.
            int c = -1;
            MyBehaviour.Orders(ref c, speed_Line.type.horizontal);
            c = -1;
            MyBehaviour.Orders(ref c, speed_Line.type.vertical);
        }

        public bool Term__Fart(int Id) => Id == Effect__Manager._id.fart.standard || Id == Effect__Manager._id.fart.charge;

        // ---- speed lines ----

        /// <summary>The next line comes an interval after this.</summary>
        public void Speed_Line__Instantiate__Start()
        {
            speed_Line.timer = 0f;
            speed_Line.time = GameRandom.Range(speed_Line.time_Min, speed_Line.time_Max);
        }

        /// <summary>
        /// Asking also advances the clock, so call it once per frame: a second call would make
        /// lines come faster. On true the next interval has already been drawn.
        /// </summary>
        public bool Term__Speed_Line__Instantiate()
        {
            if (!MyBehaviour.Term_Timer(ref speed_Line.timer, speed_Line.time, true)) return false;
            speed_Line.time = GameRandom.Range(speed_Line.time_Min, speed_Line.time_Max);
            return true;
        }

        /// <summary>
        /// Half the visible width in world units, growing with the camera's size; without a camera
        /// the size counts as 1.
        /// </summary>
        float Half_W() => (mag?.camera != null ? mag.camera.orthographic_Size : 1f) * _Screen.width * 0.5f;
        float Half_H() => (mag?.camera != null ? mag.camera.orthographic_Size : 1f) * _Screen.height * 0.5f;
        Vector2 Player() => mag?.player != null ? mag.player.phy.position.world : Vector2.zero;

        /// <summary>
        /// Shared by both line directions, which differ in which side takes the length and which
        /// axis is thinned.
        /// </summary>
        void Speed_Line__Common(int Id, int Width, int Height)
        {
            var s = speed_Line;
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Sprite__Name(Id, s.sprite_Name);
            eff.Set__Sprite__Step__Zero(Id);
            eff._Sprite_Size(Id, Width, Height);
            eff._Sprite_Depth(Id, GameRandom.Range(0, 2) == 0 ? _Sprite.depth.effect_Back : _Sprite.depth.effect_Front.front);
            float a = GameRandom.Range(s.alpha_Min, s.alpha_Max);
            eff.Set__Sprite__Alpha(Id, a, false);
            // The fade speed equals the starting opacity, so faint and strong lines vanish in the
            // same time: 0.1 falls by 0.1 * 2 per second and is gone after half a second, and so
            // is 0.15.
            eff.Set__Sprite__Alpha_Speed(Id, a);
        }

        public void Speed_Line__Horizontal(int Id)
        {
            var s = speed_Line;
            int l = GameRandom.Range(s.length_Min, s.length_Max);
            Speed_Line__Common(Id, l, s.thick);
            eff.Set__Pivot__Scale__Y(Id, s.scale_Thick);
            var e = eff.effects[Id];
            var p = Player();
            float hh = Half_H();
            // The line starts wholly outside the edge it comes from. With direction 1, a half view
            // of 200 and a length of 40 its centre is 220 left of the player, and it travels
            // right. The direction must therefore be in the slot before this call.
            e.position = new Vector2(p.x + (Half_W() + l / 2f) * -e.direction, GameRandom.Range(p.y - hh, p.y + hh));
            e.speed.x = GameRandom.Range(s.speed_Min, s.speed_Max) * e.direction;
        }

        public void Speed_Line__Vertical(int Id)
        {
            var s = speed_Line;
            int l = GameRandom.Range(s.length_Min, s.length_Max);
            Speed_Line__Common(Id, s.thick, l);
            eff.Set__Pivot__Scale__X(Id, s.scale_Thick);
            var e = eff.effects[Id];
            var p = Player();
            float hw = Half_W();
            // Same placing turned upright: direction -1 starts above the view and falls, 1 starts
            // below and rises.
            e.position = new Vector2(GameRandom.Range(p.x - hw, p.x + hw), p.y + (Half_H() + l / 2f) * -e.direction);
            e.speed.y = GameRandom.Range(s.speed_Min, s.speed_Max) * e.direction;
        }

        public void Speed_Line__Horizontal__Update(int Id)
        {
            var e = eff.effects[Id];
            eff.Set__Position__Add__X(Id, Effect__Manager.Step(e.speed.x));
            // The order of the tests matters, because the last one lowers the opacity. It runs
            // only while the player's state has dropped the line; if the state returns in time,
            // the line stays at the opacity it has reached.
            if (Term__Speed_Line__Horizontal__Update__Outside(Id) || (Term__Speed_Line__Horizontal__Update__Disappear(Id) && Term__Speed_Line__Update__Disappear(Id)))
                eff.End(Id);
        }

        public void Speed_Line__Vertical__Update(int Id)
        {
            var e = eff.effects[Id];
            eff.Set__Position__Add__Y(Id, Effect__Manager.Step(e.speed.y));
            if (Term__Speed_Line__Vertical__Update__Outside(Id) || (Term__Speed_Line__Vertical__Update__Disappear(Id) && Term__Speed_Line__Update__Disappear(Id)))
                eff.End(Id);
        }

        /// <summary>The line has crossed the view: measured the short way round the world, so the seam does not cut it.</summary>
        public bool Term__Speed_Line__Horizontal__Update__Outside(int Id)
        {
            var e = eff.effects[Id];
            float d = Short_Way(e.position.x - Player().x);
            // Half the line's own width is added so that it ends only when its tail has left the
            // view, not its tip.
            float edge = (Half_W() + e.sprite.width / 2f);
            return e.direction >= 0 ? d >= edge : d <= -edge;
        }

        public bool Term__Speed_Line__Vertical__Update__Outside(int Id)
        {
            var e = eff.effects[Id];
            // No seam is considered here, as only the horizontal axis goes round the world.
            float edge = Player().y + (Half_H() + e.sprite.height / 2f) * e.direction;
            return e.direction >= 0 ? e.position.y >= edge : e.position.y <= edge;
        }

        /// <summary>A horizontal distance taken the short way round the world's seam.</summary>
        public float Short_Way(float D)
        {
            float w = eff.World_Width();
            // The largest float stands for a world without a seam, where the plain distance holds.
            if (w == float.MaxValue) return D;
            // In a world 1000 wide, 900 becomes -100 and -700 becomes 300. One width at most is
            // corrected, so the result is the shortest way only for distances up to one and a half
            // widths.
            if (D > w / 2f) D -= w;
            else if (D < -w / 2f) D += w;
            return D;
        }

        /// <summary>
        /// Lowers the opacity as well as testing it, so each call costs the line one frame of
        /// fading.
        /// </summary>
        public bool Term__Speed_Line__Update__Disappear(int Id)
        {
            var s = eff.effects[Id]._sprite;
            s.alpha -= s.alpha_Speed * speed_Line.disappear_Speed * Time.deltaTime;
            return s.alpha <= 0f;
        }

        /// <summary>
        /// True means the line may fade. Without a player or a state table it is true as well, so
        /// that lines do not linger; an unknown type gives false and lasts until it leaves the
        /// view.
        /// </summary>
        public bool Term__Speed_Line__Horizontal__Update__Disappear(int Id)
        {
            var e = eff.effects[Id];
            var st = mag?.character?.state;
            if (st == null || mag.player == null) return true;
            int state = mag.player.state;
            var h = speed_Line.type.horizontal;
            if (e.type == h.dash) return !st.term.standard.Dash(state) || Direction_Test(e);
            if (e.type == h.horse) return !(st.term.special.Horse__Gallop(state) || st.term.special.Horse__Jump(state)) || Direction_Test(e);
            // The bicycle is the one kind that ignores facing, so turning round does not fade its
            // lines.
            if (e.type == h.bicycle) return !st.term.special.Bicycle(state);
            if (e.type == h.motorcycle) return !st.term.special.Motorcycle__Turbo(state) || Direction_Test(e);
            if (e.type == h.car) return !st.term.special.Car__Turbo(state) || Direction_Test(e);
            return false;
        }

        /// <summary>
        /// Lines stream against the player: one moving left belongs to a player facing right. The
        /// result is true once that no longer holds, so a left-moving line starts to fade when the
        /// player turns left.
        /// </summary>
        bool Direction_Test(Effect__Manager.Effect E)
        {
            int facing = mag.player.phy.direction;
            return E.direction < 0 ? facing != MyBehaviour.right : facing != MyBehaviour.left;
        }

        public bool Term__Speed_Line__Vertical__Update__Disappear(int Id)
        {
            var e = eff.effects[Id];
            var st = mag?.character?.state;
            if (st == null || mag.player == null) return true;
            int state = mag.player.state;
            float vy = mag.player.phy.speed.y;
            var v = speed_Line.type.vertical;
            if (e.type == v.fall)
            {
                bool air = st.term.standard.Jump(state) || st.term.standard.action.Hand_In_Hand__Jump(state) || st.term.standard.action.Hand_In_Hand__Front__Jump__Action(state);
                // Vertical speed is negative when falling, so being above the limit means falling
                // too slowly. The line holds only in an air state at or below that limit.
                return !air || vy > mag.character.speed.y.fall_limit;
            }
            if (e.type == v.press_Down)
                return !st.term.standard.Press_Down__Down(state) || vy > st.standard.air._press_Down.down.effect.speed_Limit;
            return false;
        }

        // ---- small effects ----

        void Dress(int Id, Look L, int Depth)
        {
            // Common base for the framed effects. It leaves opacity, colour and current step
            // alone, and callers that need another pivot, name or alpha set it afterwards, because
            // calling this later would overwrite the pivot and name.
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Pivot__Position(Id, L.position);
            eff.Set__Sprite__Name(Id, L.sprite_Name);
            eff._Sprite_Size(Id, L.width, L.height);
            eff._Sprite_Depth(Id, Depth);
            eff.Set__Sprite__Step_Max(Id, L.step_Max);
            eff.Set__Sprite__Time(Id, L.interval);
        }

        static int Front => _Sprite.depth.effect_Front.front;
        static int Back => _Sprite.depth.effect_Back;

        Color Liquid_Tint(int Type) => Type == Physics__Manager._interact.liquid.type.lava ? _Palette._orange.b._3 : _Palette.white;

        public void Liquid__Splash__Small(int Id)
        {
            Dress(Id, splash_Small, Front);
            eff.Set__Sprite__Step__Zero(Id);
            eff.Set__Sprite__Color(Id, Liquid_Tint(eff.effects[Id].type));
        }

        public void Liquid__Splash__Middle(int Id)
        {
            Dress(Id, splash_Middle, Front);
            // Lava swaps the picture where the small splash is tinted. The name must be replaced
            // after Dress, while size and timing stay those of the white look.
            if (eff.effects[Id].type == Physics__Manager._interact.liquid.type.lava) eff.Set__Sprite__Name(Id, splash_Middle_Lava);
        }

        public void Liquid__Bubble(int Id)
        {
            Dress(Id, bubble, Front);
            eff.Set__Pivot__Position__Standard(Id);
            eff.Set__Sprite__Step__Zero(Id);
            // Rising at 10 per second for 5 seconds, a bubble covers about 50 units before it
            // begins to fade, unless it reaches the surface earlier.
            eff.Set__Speed__Y(Id, 10f);
            eff.Set__Time(Id, 5f);
            eff.Set__Sprite__Color(Id, Liquid_Tint(eff.effects[Id].type));
        }

        public void Liquid__Ripple(int Id)
        {
            Dress(Id, ripple, Back);
            eff.Set__Sprite__Color(Id, Liquid_Tint(eff.effects[Id].type));
        }

        public void Lava(int Id)
        {
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Sprite__Name(Id, speed_Line.sprite_Name);
            eff._Sprite_Size(Id, 1);
            eff._Sprite_Depth(Id, Front);
            eff.Set__Speed__Y(Id, 20f);
            // At speed 20 the ember rises 15 units in this time. Its opacity of 0.75 then drops by
            // 0.75 per second in Lava__Update, giving one more second and 20 more units if the
            // lava is deep enough.
            eff.Set__Time(Id, 0.75f);
            eff.Set__Sprite__Alpha(Id, 0.75f, false);
            eff.Set__Sprite__Step__Zero(Id);
            eff.Set__Sprite__Step_Max(Id, 1);
            eff.Set__Sprite__Time(Id, 0.1f);
            eff.Set__Sprite__Color(Id, _Palette._orange.b._3);
        }

        public void Move_Smoke(int Id) => Dress(Id, move_Smoke, Back);

        public void Brake_Smoke(int Id)
        {
            // Drawn one way whichever way the body faces: only the press-down smoke and the fart turn with it.
            Dress(Id, brake_Smoke, Front);
            eff.Set__Offset(Id, 1);
            eff.Set__Sprite__Alpha(Id, 0.5f, false);
        }

        public void Press_Down__Hit(int Id)
        {
            Dress(Id, press_Down_Hit, Front);
            eff.Set__Sprite__Alpha(Id, 0.75f, false);
        }

        public void Press_Down__Smoke(int Id)
        {
            Dress(Id, press_Down_Smoke, Front);
            var e = eff.effects[Id];
            // The x offset is 0 at present, so mirroring it changes nothing until the look gets a
            // sideways offset.
            eff.Set__Pivot__Position(Id, new Vector2(press_Down_Smoke.position.x * e.direction, press_Down_Smoke.position.y));
            eff.Set__Pivot__Direction(Id);
            eff.Set__Sprite__Alpha(Id, 1f, true);
        }

        void Fart__Common(int Id)
        {
            Dress(Id, fart, Front);
            var e = eff.effects[Id];
            // Replaces the pivot Dress has set: -7 with direction 1, 7 with direction -1, so the
            // cloud sits on the side the body faces away from.
            eff.Set__Pivot__Position(Id, new Vector2(fart.position.x * e.direction, fart.position.y));
            eff.Set__Pivot__Direction(Id);
        }

        public void Fart__Standard(int Id) { Fart__Common(Id); eff.Set__Sprite__Step_Max(Id, fart.step_Max); }
        /// <summary>
        /// One step more than the standard fart, on the same picture and timing.
        /// </summary>
        public void Fart__Charge(int Id) { Fart__Common(Id); eff.Set__Sprite__Step_Max(Id, fart_Charge_Step_Max); }

        // ---- per frame ----

        public void Liquid__Bubble__Update(int Id)
        {
            var e = eff.effects[Id];
            float a = 5f * Time.deltaTime;
            // The sideways speed swings between -5 and 5, changing by 5 per second: one second
            // from rest to 5, then two seconds to each opposite limit. step_Second holds the
            // direction of the swing because step is taken by Life__Fade.
            if (e.step_Second == 0) { e.speed.x += a; if (e.speed.x >= 5f) { e.speed.x = 5f; e.step_Second = 1; } }
            else { e.speed.x -= a; if (e.speed.x <= -5f) { e.speed.x = -5f; e.step_Second = 0; } }
            eff.Set__Position__Add(Id, new Vector2(e.speed.x, e.speed.y) * Time.deltaTime, true);
            bool lava = e.type == Physics__Manager._interact.liquid.type.lava;
            // Tested after the move and against the bubble's own kind of liquid, so passing from
            // water into lava ends it too. The return keeps the fade from touching a slot that has
            // ended.
            if (!In_Liquid(e.position + bubble_Check, lava)) { eff.End(Id); return; }
            Life__Fade(Id, 1f);
        }

        public void Lava__Update(int Id)
        {
            var e = eff.effects[Id];
            eff.Set__Position__Add__Y(Id, Effect__Manager.Step(e.speed.y));
            if (!In_Liquid(e.position + lava_Check, true)) { eff.End(Id); return; }
            // False means the slot was ended in this call, so the flicker must not write to it.
            if (!Life__Fade(Id, 0.75f)) return;
            var s = e._sprite;
            // The step alternates between 0 and 1 every 0.1 seconds, orange on 0 and yellow on 1.
            if (MyBehaviour.Term_Timer_Step_Loop(ref s.step, 0, s.step_Max, ref s.timer, s.time, true))
                s.color = s.step == 0 ? _Palette._orange.b._3 : _Palette._yellow._3;
        }

        // The lifetime runs while step is 0; then the opacity drops and the effect ends at 0. False once it ended.
        bool Life__Fade(int Id, float Alpha_Speed)
        {
            var e = eff.effects[Id];
            // The frame that completes the lifetime still returns here, so fading begins on the
            // next one.
            if (e.step == 0) { MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true); return true; }
            e._sprite.alpha -= Alpha_Speed * Time.deltaTime;
            if (e._sprite.alpha > 0f) return true;
            eff.End(Id);
            return false;
        }

        /// <summary>Whether a liquid tile lies at the point in a layer below the colliders; no cell outside the world's rows is read.</summary>
        public bool In_Liquid(Vector2 World, bool Lava)
        {
            var t = mag?.tile;
            if (t == null || t.tiles == null) return false;
            // Floor, not a bare cast, keeps points left of or below zero in the right cell: -0.2
            // tiles must give -1, while a cast would give 0.
            int x = t.X__Loop((int)System.MathF.Floor(World.x / _Tile.pixel_Size));
            float ty = System.MathF.Floor(World.y / _Tile.pixel_Size);
            // The row is checked before it is used as an index; columns have already been wrapped,
            // and one still out of range counts as dry.
            if (!t.Inside__World__Y(ty) || x < 0 || x >= t.world_Size.width) return false;
            int y = (int)ty;
            var term = t.term;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = t.tiles[x, y, d].id;
                if (Lava ? term.Interact__Lava(id) : term.Interact__Water(id)) return true;
            }
            return false;
        }

        public void Smoke__Update(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            // The step is allowed to run one past step_Max, so the last frame is shown for its
            // full time before fading. Move smoke with step_Max 2 and 0.1 seconds a frame,
            // starting at step 0, begins to fade after about 0.3 seconds and takes a quarter
            // second from full opacity.
            if (s.step <= s.step_Max) { MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true); return; }
            float speed = e.effect_Id == Effect__Manager._id.move_Smoke ? move_Smoke_Alpha_Speed : 2f;
            s.alpha -= speed * Time.deltaTime;
            if (s.alpha <= 0f) eff.End(Id);
        }

        /// <summary>
        /// The ember is one plain pixel whose flicker is its colour: its flicker step never names a frame, so the
        /// picture keeps its bare name.
        /// </summary>
        public void Lava__Update__Refresh(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            eff._Sprite_Refresh(Id, 0);
            eff._Sprite_Color(Id, new Color(s.color.r, s.color.g, s.color.b, s.alpha));
            // Written only when it differs, which spares the transform a needless change each
            // frame.
            if (e.obj.transform.localRotationZ != s.angle) e.obj.transform.localRotationZ = s.angle;
        }

        public void Smoke__Refresh(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            // During the fade the step stands at step_Max + 1, for which the look has no frame, so
            // the last one is kept.
            eff._Sprite_Refresh(Id, s.step <= s.step_Max ? s.step : s.step_Max);
            if (e.effect_Id == Effect__Manager._id.move_Smoke) eff._Sprite_Alpha(Id, s.alpha);
            else eff._Sprite_Color(Id, new Color(s.color.r, s.color.g, s.color.b, s.alpha));
        }

        public void Fart__Update(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            if (e.step == 0)
            {
                // Unlike smoke, this stops on reaching step_Max and holds that frame through
                // fart_Time. At 0.05 seconds a step, the standard fart gets there after about 0.1
                // seconds and the charged one after 0.15.
                if (MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true) && s.step >= s.step_Max) { s.step = s.step_Max; e.step = 1; }
            }
            else if (e.step == 1)
            {
                if (MyBehaviour.Term_Timer(ref e.timer, fart_Time, true)) e.step = 2;
            }
            else
            {
                // From full opacity this takes half a second, so a charged fart lasts about 1.15
                // seconds in total.
                s.alpha -= fart_Alpha_Speed * Time.deltaTime;
                if (s.alpha <= 0f) eff.End(Id);
            }
        }
    }
}
