/*
 * Sets up and runs the effects that held items give off. Init supplies the manager and must come
 * before Set and Update, which work on the slot eff.effects[Id]. Set dresses a new slot by its
 * kind, mostly through Look, and Update moves, animates, fades and ends it, with simple marks
 * merely timed out. Sizes, times and speeds sit in the small settings classes. Some calls come
 * from outside that cycle: Watering__End starts the spray's fade, Bubble__Pop bursts a bubble, and
 * Broom__Star__Refresh puts a star's state on its sprite.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Scenery
{
    /// <summary>
    /// Effects of held items: sneeze puffs, whistle marks, broom dust and stars, the watering spray, the gun's muzzle
    /// flash, hit sparks and soap bubbles.
    /// </summary>
    public sealed class Effect__Type__Handheld
    {
        public Effect__Manager eff;
        public readonly Hit_Spark _hit_Spark = new Hit_Spark();
        public readonly Gun_Shoot _gun_Shoot = new Gun_Shoot();
        public readonly _Bubble _bubble = new _Bubble();
        public readonly Watering_ _watering = new Watering_();
        public readonly Broom_Star _broom__Star = new Broom_Star();

        public sealed class Hit_Spark
        {
            public int number = 10;
            /// <summary>
            /// A spark at full alpha holds for 0.2 seconds and then fades at 8 a second, in 0.125,
            /// so it lives for about a third of a second.
            /// </summary>
            public float alpha_Speed = 8f, time = 0.2f, speed_Offset = 50f, scale_Min = 0.5f, scale_Max = 1f;
            public int size = 2;
        }

        public sealed class Gun_Shoot
        {
            public readonly Type_ type = new Type_();
            /// <summary>
            /// The numbers are the cases of Gun_Colour, so a change here must be made there too.
            /// </summary>
            public sealed class Type_ { public int red = 0, yellow = 1, green = 2, blue = 3, purple = 4, pink = 5, white = 6; }
            public readonly Vector2 position = new Vector2(1.5f, 0f), size = new Vector2(3f, 7f);
            public float time = 0.1f;
        }

        public sealed class Watering_
        {
            /// <summary>
            /// The offset is for the direction to the right; Look turns its x round for the left.
            /// </summary>
            public readonly Vector2 position = new Vector2(8.5f, -2.5f), size = new Vector2(18f, 10f);
            public int step_Max = 3;
            /// <summary>
            /// alpha_Speed is a factor on alpha: 0.75 times 4 is 3 a second, which clears the spray
            /// in a quarter of a second.
            /// </summary>
            public float interval = 0.05f, alpha = 0.75f, alpha_Speed = 4f;
        }

        public sealed class Broom_Star
        {
            public readonly Type_ type = new Type_();
            /// <summary>
            /// Numbered by the constructor; until then both are 0 and a small star could not be
            /// told from a large one.
            /// </summary>
            public sealed class Type_ { public int small, large; }
            public int size = 4, step_Max = 3;
            /// <summary>
            /// Slow on purpose of the numbers: from full alpha a star needs 2 seconds to fade.
            /// </summary>
            public float interval = 0.1f, alpha_Speed = 0.5f;
        }

        public sealed class _Bubble
        {
            public int size = 9, step_Max_Size_2 = 2, step_Max_Size_3 = 3, step_Max_Pop = 2;
            public float interval = 0.05f, time_Min = 7f, time_Max = 10f, alpha_Min = 0.6f, alpha_Max = 0.9f, alpha_Speed = 1f;
            public float speed_X_Min = 20f, speed_X_Max = 30f, speed_Y_Offset = 10f, angle_Speed_Max = 60f;
            public readonly Step_ step = new Step_();
            public readonly Physics_Range physics_Range = new Physics_Range();
            /// <summary>
            /// The order of these fields counts. When a bubble's time is up, Bubble__Update only
            /// steps the number on by one, so disappear must come straight after standard.
            /// </summary>
            public sealed class Step_ { public int appear, standard, disappear, pop; }
            public sealed class Physics_Range { public float size_1 = 17f, size_2 = 18f, size_3 = 19f; }
        }

        /// <summary>
        /// Must stay in the order of the bubble ids, since Colour_Index is used as the index. It
        /// must also stand above bubble_Names: static fields are filled in the order they are
        /// written, and Bubble_Names reads this array.
        /// </summary>
        static readonly string[] colour_Names = { "_Yellow", "_Green", "_Blue", "_Pink", "_White" };
        static readonly string[] bubble_Names = Bubble_Names("Effect_Bubble");
        /// <summary>
        /// Indexed by size, smallest first; a pop has no colour of its own.
        /// </summary>
        static readonly string[] pop_Names = { "Effect_Bubble_Pop_1", "Effect_Bubble_Pop_2", "Effect_Bubble_Pop_3" };
        static string[] Bubble_Names(string Base)
        {
            var n = new string[colour_Names.Length];
            for (int i = 0; i < n.Length; i++) n[i] = Base + colour_Names[i];
            return n;
        }

        public Effect__Type__Handheld()
        {
            int c = -1;
            MyBehaviour.Orders(ref c, _bubble.step);
            // The counter is set back because Orders moves it on by reference, and the star types
            // are to be numbered afresh.
            c = -1;
            MyBehaviour.Orders(ref c, _broom__Star.type);
        }

        public void Init(Effect__Manager Eff) => eff = Eff;

        static Effect__Manager._Id I => Effect__Manager._id;

        public bool Term__Handheld(int Id) =>
            Id == I.sneeze.side || Id == I.sneeze.front || Id == I.broom.sweep || Id == I.broom.star || Id == I.watering ||
            Id == I.whistle.side || Id == I.whistle.front || Id == I.hit.spark || Id == I.gun_Shoot || Term__Bubble(Id);

        /// <summary>
        /// Works only while the bubble ids form one run, size after size and yellow to white within
        /// each. The three size tests and Colour_Index lean on the same order.
        /// </summary>
        public bool Term__Bubble(int Id) => Id >= I.bubble.size_1.yellow && Id <= I.bubble.size_3.white;
        public bool Term__Bubble__Size__1(int Id) => Id >= I.bubble.size_1.yellow && Id <= I.bubble.size_1.white;
        public bool Term__Bubble__Size__2(int Id) => Id >= I.bubble.size_2.yellow && Id <= I.bubble.size_2.white;
        public bool Term__Bubble__Size__3(int Id) => Id >= I.bubble.size_3.yellow && Id <= I.bubble.size_3.white;

        /// <summary>Starts the burst of sparks of a hit, every spark at full alpha.</summary>
        public void Hit_Spark_(Vector2 Position_World, Color Color_)
        {
            // The calls are alike; the sparks part because Hit_Spark__Start draws a separate speed
            // and scale for each. With no manager nothing happens.
            for (int i = 0; i < _hit_Spark.number; i++) eff?.Set__Color(I.hit.spark, Position_World, Color_.r, Color_.g, Color_.b);
        }

        void Look(int Id, string Name, Vector2 Size, Vector2 Pivot, bool Mirror)
        {
            var e = eff.effects[Id];
            eff.Set__Offset__Pivot_Position(Id);
            // A direction of 0 counts as right, otherwise the offset would vanish: 1.5 stays 1.5
            // for 0 and 1, and becomes -1.5 for -1.
            eff.Set__Pivot__Position(Id, new Vector2(Pivot.x * (e.direction == 0 ? 1 : e.direction), Pivot.y));
            if (Mirror) eff.Set__Pivot__Direction(Id);
            eff.Set__Sprite__Name(Id, Name);
            eff._Sprite_Size(Id, Size);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            // Leaves the step at 0, so kinds whose frames start at 1 have to set their step after
            // calling Look.
            eff.Set__Sprite__Step__Zero(Id);
        }

        public void Set(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            if (Effect_Id == I.sneeze.side) { Look(Id, "Effect_Sneeze_Side", new Vector2(3, 7), new Vector2(1.5f, 0f), true); eff.Set__Time(Id, 0.1f); }
            else if (Effect_Id == I.sneeze.front) { Look(Id, "Effect_Sneeze_Front", new Vector2(8, 2), Vector2.zero, false); eff.Set__Time(Id, 0.1f); }
            else if (Effect_Id == I.whistle.side) { Look(Id, "Effect_Whistle_Side", new Vector2(3, 4), Vector2.zero, true); eff.Set__Time(Id, 0.05f); }
            else if (Effect_Id == I.whistle.front) { Look(Id, "Effect_Whistle_Front", new Vector2(6, 2), Vector2.zero, false); eff.Set__Time(Id, 0.05f); }
            else if (Effect_Id == I.gun_Shoot)
            {
                Look(Id, "Effect_Gun_Shoot", _gun_Shoot.size, _gun_Shoot.position, true);
                eff.Set__Offset(Id, 1);
                eff.Set__Time(Id, _gun_Shoot.time);
                eff.Set__Sprite__Color(Id, Gun_Colour(e.type));
            }
            else if (Effect_Id == I.broom.sweep)
            {
                Look(Id, "Effect_Broom_Sweep", new Vector2(6, 6), Vector2.zero, true);
                // Frames 1 to 4 at 0.1 seconds each step, so the last one shows after 0.3 seconds
                // and the fade begins there.
                eff.Set__Sprite__Step(Id, 1);
                eff.Set__Sprite__Step_Max(Id, 4);
                eff.Set__Sprite__Time(Id, 0.1f);
                eff.Set__Speed__X(Id, 5f * e.direction);
            }
            else if (Effect_Id == I.broom.star) Broom__Star(Id);
            else if (Effect_Id == I.watering) Watering(Id);
            else if (Effect_Id == I.hit.spark) Hit_Spark__Start(Id);
            else if (Term__Bubble(Effect_Id)) Bubble(Id);
        }

        /// <summary>
        /// White stands for type 6 and also for any number outside the list.
        /// </summary>
        static Color Gun_Colour(int Type) => Type switch
        {
            0 => _Palette._red._2,
            1 => _Palette.yellow,
            2 => _Palette._green.light,
            3 => _Palette._blue.light,
            4 => _Palette._purple._light._1,
            5 => _Palette._pink.a._1,
            _ => _Palette.white,
        };

        public void Update(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            if (Effect_Id == I.watering) Watering__Update(Id);
            else if (Effect_Id == I.hit.spark) Hit_Spark__Update(Id);
            else if (Term__Bubble(Effect_Id)) Bubble__Update(Id);
            else if (Effect_Id == I.broom.sweep)
            {
                // The dust goes on sliding in its direction through both the frames and the fade.
                eff.Set__Position__Add__X(Id, Effect__Manager.Step(e.speed.x));
                var s = e._sprite;
                // Fading waits for the last frame. From full alpha, 2 a second then takes half a
                // second.
                if (s.step < s.step_Max) MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true);
                else if ((s.alpha -= 2f * Time.deltaTime) <= 0f) eff.End(Id);
            }
            else if (Effect_Id == I.broom.star) Broom__Star__Update(Id);
            else eff.Update__Logic__Time(Id);
        }

        // ---- broom stars ----

        // A star of the broom's trail, turned any way, in the colour its starter gave. A small one shows its frame
        // at once and only fades; a large one twinkles first.
        void Broom__Star(int Id)
        {
            // Type and colour have to be in the slot already: the type decides how the star is
            // first drawn, and the colour is put on the sprite again at the end.
            var b = _broom__Star;
            Look(Id, "Effect_Broom_Star", new Vector2(b.size, b.size), Vector2.zero, false);
            eff.Set__Pivot__Angle(Id, GameRandom.Range(0f, 360f));
            eff.Set__Sprite__Step(Id, 1);
            eff.Set__Sprite__Step_Max(Id, b.step_Max);
            eff.Set__Sprite__Time(Id, b.interval);
            var e = eff.effects[Id];
            // A small star gets its picture here because Broom__Star__Refresh draws frames for
            // large ones only.
            if (e.type != b.type.large) eff._Sprite_Refresh(Id, e._sprite.step);
            eff._Sprite_Color(Id, e._sprite.color);
        }

        void Broom__Star__Update(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            // The step is allowed to pass step_Max, which marks the end of the twinkle: steps 1, 2
            // and 3 last 0.1 seconds each, and at 4 the star starts to fade.
            if (e.type == _broom__Star.type.large && s.step <= s.step_Max)
            {
                MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true);
                return;
            }
            if ((s.alpha -= _broom__Star.alpha_Speed * Time.deltaTime) <= 0f) eff.End(Id);
        }

        /// <summary>A large star twinkles 1, 2, 1 and then keeps its first frame; every star shows its fade.</summary>
        public void Broom__Star__Refresh(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            // Step 3 shows frame 1 again. Beyond step_Max the picture is left alone, so the star
            // fades on that first frame.
            if (e.type == _broom__Star.type.large && s.step <= s.step_Max) eff._Sprite_Refresh(Id, s.step == 2 ? 2 : 1);
            eff._Sprite_Alpha(Id);
        }

        // ---- watering ----

        void Watering(int Id)
        {
            var w = _watering;
            Look(Id, "Effect_Watering", w.size, w.position, true);
            eff.Set__Offset(Id, 1);
            // Comes after Look, which set the step to 0, as the loop in Watering__Update runs from
            // 1 to step_Max.
            eff.Set__Sprite__Step(Id, 1);
            eff.Set__Sprite__Alpha(Id, w.alpha, false);
            eff.Set__Sprite__Step_Max(Id, w.step_Max);
            eff.Set__Sprite__Time(Id, w.interval);
        }

        void Watering__Update(int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            // The frames keep looping during the fade too, so the spray still moves while it thins
            // out.
            MyBehaviour.Term_Timer_Step_Loop(ref s.step, 1, s.step_Max, ref s.timer, s.time, true);
            // e.step is the switch here: the spray has no time limit of its own and runs until
            // Watering__End sets it to 1.
            if (e.step != 1) return;
            s.alpha -= _watering.alpha * _watering.alpha_Speed * Time.deltaTime;
            if (s.alpha <= 0f) eff.End(Id);
        }

        /// <summary>
        /// Lets the spray fade out rather than vanish. The slot is ended later by Watering__Update,
        /// so it stays in use for a moment after this call.
        /// </summary>
        public void Watering__End(int Id) => eff.effects[Id].step = 1;

        // ---- hit sparks ----

        void Hit_Spark__Start(int Id)
        {
            var h = _hit_Spark;
            eff.Set__Offset__Pivot_Position(Id);
            // Scales the plane of size 2 to between 1 and 2 units.
            eff.Set__Pivot__Scale(Id, GameRandom.Range(h.scale_Min, h.scale_Max));
            eff.Set__Sprite__Name(Id, "Plane");
            eff._Sprite_Size(Id, h.size);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Step__Zero(Id);
            // Each axis is drawn on its own from -50 to 50, so sparks scatter into a square: a
            // corner one flies at about 70, and some barely move.
            eff.Set__Speed__X(Id, GameRandom.Range(-h.speed_Offset, h.speed_Offset));
            eff.Set__Speed__Y(Id, GameRandom.Range(-h.speed_Offset, h.speed_Offset));
            eff.Set__Time(Id, h.time);
        }

        void Hit_Spark__Update(int Id)
        {
            var e = eff.effects[Id];
            eff.Set__Position__Add(Id, new Vector2(e.speed.x, e.speed.y) * Time.deltaTime, true);
            // Step 0 holds the alpha until the time has run; the spark moves in both phases.
            if (e.step == 0) { MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true); return; }
            e._sprite.alpha -= _hit_Spark.alpha_Speed * Time.deltaTime;
            if (e._sprite.alpha <= 0f) eff.End(Id);
        }

        // ---- soap bubbles ----

        int Colour_Index(int Id)
        {
            var b = I.bubble;
            // Expects the kind of effect, not a slot number. The distance from the yellow of the
            // same size is the colour's index: two above yellow gives 2, which is "_Blue".
            int base_ = Term__Bubble__Size__1(Id) ? b.size_1.yellow : Term__Bubble__Size__2(Id) ? b.size_2.yellow : b.size_3.yellow;
            return Id - base_;
        }

        void Bubble(int Id)
        {
            var e = eff.effects[Id];
            var b = _bubble;
            // A bubble without a direction drifts right; a factor of 0 would take away both its
            // drift and its turning.
            int d = e.direction == 0 ? 1 : e.direction;
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Sprite__Name(Id, bubble_Names[Colour_Index(e.effect_Id)]);
            eff._Sprite_Size(Id, b.size);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Alpha(Id, GameRandom.Range(b.alpha_Min, b.alpha_Max), false);
            eff.Set__Time(Id, GameRandom.Range(b.time_Min, b.time_Max));
            eff.Set__Speed__X(Id, GameRandom.Range(b.speed_X_Min, b.speed_X_Max) * d);
            eff.Set__Speed__Y(Id, GameRandom.Range(-b.speed_Y_Offset, b.speed_Y_Offset));
            // Turns against the drift: a bubble going right gets 0 down to -60 degrees a second,
            // one going left 0 up to 60.
            eff.Set__Sprite__Rotate(Id, GameRandom.Range(0f, b.angle_Speed_Max) * -d);
            // The smallest bubble has a single frame and skips the growing step. It could not
            // leave it either, since Bubble__Update ends that step for sizes 2 and 3 only.
            eff.Set__Step(Id, Term__Bubble__Size__1(e.effect_Id) ? b.step.standard : b.step.appear);
            eff.Set__Sprite__Step(Id, 1);
            eff.Set__Sprite__Time(Id, b.interval);
        }

        void Bubble__Update(int Id)
        {
            var e = eff.effects[Id];
            var b = _bubble;
            var s = e._sprite;
            // Drift and turning run in each step, so a bubble keeps moving while it grows, fades
            // or pops.
            eff.Set__Position__Add(Id, new Vector2(e.speed.x, e.speed.y) * Time.deltaTime, true);
            s.angle += s.rotate * Time.deltaTime;
            if (e.step == b.step.appear)
            {
                if (MyBehaviour.Term_Timer(ref e.timer, b.interval, true))
                {
                    s.step++;
                    // Growth starts at frame 1 and stops at the size's own last frame: one
                    // interval, 0.05 seconds, for size 2 and two, 0.1 seconds, for size 3.
                    if ((Term__Bubble__Size__2(e.effect_Id) && s.step >= b.step_Max_Size_2) || (Term__Bubble__Size__3(e.effect_Id) && s.step >= b.step_Max_Size_3))
                    {
                        e.step = b.step.standard;
                        // The same timer measures the bubble's life next, so it starts again from
                        // 0.
                        e.timer = 0f;
                    }
                }
            }
            else if (e.step == b.step.standard) MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true);
            else if (e.step == b.step.disappear)
            {
                // Starting from 0.6 to 0.9 at 1 a second, the fade lasts as many seconds as the
                // alpha was.
                s.alpha -= b.alpha_Speed * Time.deltaTime;
                if (s.alpha <= 0f) eff.End(Id);
            }
            else if (e.step == b.step.pop)
            {
                // The end is tested only when the step has just moved on: frames 1 and 2 show for
                // 0.05 seconds each, and reaching 3 ends the bubble.
                if (MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, b.interval, true) && s.step > b.step_Max_Pop) eff.End(Id);
            }
        }

        /// <summary>Pops the bubble: it shows its pop and can no longer be touched.</summary>
        public void Bubble__Pop(int Id)
        {
            var e = eff.effects[Id];
            // The size comes from the kind of effect, which a pop does not change; only the
            // sprite's name does.
            int size = Term__Bubble__Size__1(e.effect_Id) ? 0 : Term__Bubble__Size__2(e.effect_Id) ? 1 : 2;
            eff.Set__Sprite__Name(Id, pop_Names[size]);
            // Whatever frame, timer or fade the bubble had is wiped, so a half-faded one pops at
            // full alpha and its first pop frame gets its whole interval.
            e._sprite.step = 1;
            e._sprite.timer = 0f;
            e._sprite.alpha = 1f;
            e.step = _bubble.step.pop;
            e.timer = 0f;
        }
    }
}
