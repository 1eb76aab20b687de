using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// The laser gun's shot in seven colours: it flies straight, passes ordinary tiles, stops at solid sides and slopes,
    /// sets off tiles that explode and breaks tiles that break when shot (on its owner's device only), stuns a player it
    /// crosses, destroys or cancels objects, pops bubbles, fades after ten seconds, and can be struck back by a slap or a
    /// slash, which makes it the striker's. Every peer flies its own copy; a shot is never saved.
    /// </summary>
    public class Objects__Bullet : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public readonly Display display = new Display();
        public readonly States states = new States();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public readonly Sprite_ sprite = new Sprite_();
        public readonly _Physics _physics = new _Physics();

        public sealed class Display { public int offset = 1; }

        public sealed class States
        {
            public readonly Id id = new Id();
            public float timer, time;
            public readonly _Time _time = new _Time();
            public sealed class Id { public int standard, disappear, remove_Countdown; }
            public sealed class _Time { public float standard = 10f, disappear = 0.5f, remove_Countdown = 5f; }
        }

        public sealed class _Sprite_Name { public readonly string laser = "Objects_Bullet_Laser"; }

        public sealed class Sprite_
        {
            // The fade starts from whatever alpha the picture has and reaches 0 at the end of the disappearing state.
            public float alpha_Start = 1f;
            public Vector2 size = new Vector2(8f, 2f), scale = new Vector2(1f, 0.5f);
            public readonly Laser laser = new Laser();
            public sealed class Laser { public Vector2 size = new Vector2(8f, 2f), scale = new Vector2(1f, 0.5f); }
        }

        public sealed class _Physics
        {
            public float angle, speed;
            public Vector2 size = new Vector2(8f, 2f);
            public readonly Laser laser = new Laser();
            public readonly Bounce bounce = new Bounce();
            public sealed class Laser { public Vector2 size = new Vector2(8f, 2f); public float speed = 100f; }
            public sealed class Bounce { public int angle_Offset = 60; }
        }

        Physics__Manager P => mag.physics;
        Physics__Manager.Physics Phy => om.phy;
        static Physics__Manager._Timeing Tm => Physics__Manager._timeing;
        Objects__Term T => mag.objects.term;
        Dressing__Handheld._Bullet._Laser_Gun Gun => mag.dressing.handheld._bullet._laser_Gun;

        // ---- set-up ----

        public void Init(int Script_Id, int Angle, int Speed, string Parent, int Bullet_Id)
        {
            mag = om.mag;
            Init__Display();
            State__Init();
            Physics__Init(Script_Id, Angle, Speed);
            Init__Sprite(Script_Id);
            om._parent.name = Parent ?? "";
            om._parent.id = Bullet_Id;
            State_Standard();
            False(om.pivot);
        }

        public void Init__Display() => om.display_Offset = display.offset;

        public void State__Init()
        {
            int i = Objects__Manager.__state._id.standard;
            var id = states.id;
            Order(ref i, ref id.standard);
            Order(ref i, ref id.disappear);
            Order(ref i, ref id.remove_Countdown);
        }

        public void Physics__Init(int Kind_Id, int Angle, int Speed)
        {
            _physics.angle = Angle;
            _physics.speed = Speed;
            if (T.Laser(Kind_Id)) _physics.size = _physics.laser.size;
            P._New(ref om.phy, Vector2.zero, _physics.size.x, _physics.size.y, _Objects.objects[Kind_Id].position_Pivot_Type);
        }

        public void Init__Sprite(int Kind_Id)
        {
            if (T.Laser(Kind_Id))
            {
                Falses(om.objs, 0, 0);
                True(om.objs[0]);
                om.sprite_Names[0] = _sprite_Name.laser;
                Sprite_Refresh(om.sprites[0], om.sprite_Names[0], 0);
                sprite.size = sprite.laser.size;
                sprite.scale = sprite.laser.scale;
                Sprite_Color(om.sprites[0], Colour(Kind_Id).picture);
            }
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            om._Sprites_Size(sprite.size);
            om._Sprites_Scale(sprite.scale);
        }

        public static (Color picture, Color hit) Colour(int Kind_Id)
        {
            var l = _Objects.id.other.laser;
            if (Kind_Id == l.red) return (_Palette.red, _Palette.red);
            if (Kind_Id == l.yellow) return (_Palette.yellow, _Palette._yellow._3);
            if (Kind_Id == l.green) return (_Palette._green.light, _Palette._green.light);
            if (Kind_Id == l.blue) return (_Palette._blue.light, _Palette._blue.light);
            if (Kind_Id == l.purple) return (_Palette._purple._light._1, _Palette._purple._light._1);
            if (Kind_Id == l.pink) return (_Palette._pink.a._0_5, _Palette._pink.a._0_5);
            return (_Palette.white, _Palette.white);
        }

        public Color Effect_Hit_Color() => Colour(om.kind_Id).hit;

        // ---- states ----

        public bool Term__State__Flying() => om.state == states.id.standard || om.state == states.id.disappear;
        public bool Term__State__Remove__Countdown() => om.state == states.id.remove_Countdown;

        void Enter(int State, float Time_)
        {
            om.state = State;
            states.timer = 0f;
            states.time = Time_;
        }

        public void State_Standard()
        {
            Enter(states.id.standard, states._time.standard);
            AngleSet(om.pivot, _physics.angle);
            Sprites_Alpha(om.sprites, 1f, 0, 0);
        }

        public void State_Disappear()
        {
            Enter(states.id.disappear, states._time.disappear);
            sprite.alpha_Start = om.sprites.Length > 0 ? om.sprites[0].alpha : 1f;
        }

        public void State_Remove_Countdown()
        {
            Enter(states.id.remove_Countdown, states._time.remove_Countdown);
            Sprites_Alpha(om.sprites, 0f, 0, 0);
        }

        public void State_Update()
        {
            var id = states.id;
            int s = om.state;
            if (s == id.standard)
            {
                if (Term_Timer(ref states.timer, states.time, true)) State_Disappear();
            }
            else if (s == id.disappear)
            {
                if (Term_Timer(ref states.timer, states.time, true)) State_Remove_Countdown();
                else Sprites_Alpha(om.sprites, sprite.alpha_Start * (1f - states.timer / states.time), 0, 0);
            }
            else if (s == id.remove_Countdown)
            {
                if (Term_Timer(ref states.timer, states.time, true)) om.Remove();
            }
        }

        // ---- the frame ----

        public void _Update()
        {
            if (!om.Term_Update()) return;
            // The test places the picture when it shows; the shot flies on when it does not.
            om.Term_Is_Display(false);
            om.Speed_Add_Zero();
            State_Update();
            if (Term__Physics__Update()) Physics_Update();
        }

        public bool Term__Physics__Update() => Term__State__Flying();

        public void Physics_Update()
        {
            var step = AngleMove((_physics.speed).TiMe(), AngleMoveAngle(_physics.angle));
            Phy.speed.add.x = step.x;
            Phy.speed.add.y = step.y;
            om.Physics_Speed_Limit();
            var tiles = mag.tile;
            var cell = mag.converter.Position__World__To__Tile_World(Phy.position.world);
            if (!tiles.Inside__World__Y(cell.y))
            {
                if (!Term__State__Remove__Countdown()) State_Remove_Countdown();
                return;
            }
            P.Clear_Prev(ref om.phy);
            P.Margin_Tiles_Get(ref om.phy, Tm.prev, Phy.position.world_Prev);
            if (Phy.speed.add.x == 0f && Phy.speed.add.y == 0f && !Phy.is_Refresh) return;
            P.Liquid(ref om.phy, Tm.prev);
            P.Liquid_Contact(ref om.phy);
            P.Clear_Check(ref om.phy);
            P.Position_Check(ref om.phy);
            bool hit = false;
            // A step out through the top or the bottom of the world is the shot leaving it: held back at the last row
            // instead, it would hang there in sight for the rest of its flight.
            if (!tiles.Inside__World__Y(mag.converter.Position__World__To__Tile_World(Phy.position.world_Check).y))
            {
                State_Remove_Countdown();
                return;
            }
            P.Margin_Tiles_Get(ref om.phy, Tm.check, Phy.position.world_Check);
            hit = Physics_Border();
            P.Position_New(ref om.phy);
            if (tiles.Inside__World__Y(mag.converter.Position__World__To__Tile_World(Phy.position.world_New).y))
            {
                P.Margin_Tiles_Get(ref om.phy, Tm._new, Phy.position.world_New);
                P.Liquid(ref om.phy, Tm._new);
                Phy.position.world = Phy.position.world_New;
                Phy.is_Refresh = false;
            }
            else if (!hit)
            {
                State_Remove_Countdown();
                return;
            }
            Physics_After(hit);
            om.Objects_Liquid_Across();
        }

        // ---- tile sides, slopes and tiles the shot crosses ----

        // The middle-bottom probe cell at a probe time.
        Physics__Manager._Tiles Cell(int Timeing) => Phy.tiles[Timeing][Physics__Manager.tile.middle.bottom.upper].list[0];

        // Between the position at the start of the frame and the tentative one, ends included. Lines are kept in the
        // frame of the unwrapped probe columns, the same as those positions, so a shot crossing the seam sees them too.
        static bool Crossed(float From, float To, float Line) => (From <= Line && Line <= To) || (To <= Line && Line <= From);

        public bool Physics_Border()
        {
            float dx = Phy.speed.add.x, dy = Phy.speed.add.y;
            if (dx < 0f && Physics_Border_Left()) return true;
            if (dx > 0f && Physics_Border_Right()) return true;
            if (dy > 0f) return Physics_Border_Top();
            if (dy < 0f) return Physics_Border_Bottom();
            return false;
        }

        void Hit_X(float Line) => Physics__Manager.Collide_Set(ref Phy.contact.left, ref Phy.offset.left, Phy.border.left, Line, true);
        void Hit_X_Right(float Line) => Physics__Manager.Collide_Set(ref Phy.contact.right, ref Phy.offset.right, Phy.border.right, Line, true);
        void Hit_Y_Top(float Line) => Physics__Manager.Collide_Set(ref Phy.contact.top, ref Phy.offset.top, Phy.border.top, Line, true);
        void Hit_Y_Bottom(float Line) => Physics__Manager.Collide_Set(ref Phy.contact.bottom, ref Phy.offset.bottom, Phy.border.bottom, Line, true);

        public bool Physics_Border_Left()
        {
            var g = mag.tile;
            float from = Phy.position.world_Prev.x, to = Phy.position.world_Check.x;
            var prev = Cell(Tm.prev);
            var check = Cell(Tm.check);
            float line = prev.x.TPS();
            if (g.Term__Collider__Border__Left__Solid(prev.colliders) && Crossed(from, to, line)) { Hit_X(line); return true; }
            line = (check.x + 1).TPS();
            if (g.Term__Collider__Border__Right__Solid(check.colliders) && Crossed(from, to, line)) { Tile_Outcome(check); Hit_X(line); return true; }
            if (Term_Border_Slope_Right(Tm.prev, out line) || Term_Border_Slope_Right(Tm.check, out line)) { Hit_X(line); return true; }
            return Physics_Border_Tiles(check, true, from, to, out _);
        }

        public bool Physics_Border_Right()
        {
            var g = mag.tile;
            float from = Phy.position.world_Prev.x, to = Phy.position.world_Check.x;
            var prev = Cell(Tm.prev);
            var check = Cell(Tm.check);
            float line = (prev.x + 1).TPS();
            if (g.Term__Collider__Border__Right__Solid(prev.colliders) && Crossed(from, to, line)) { Hit_X_Right(line); return true; }
            line = check.x.TPS();
            if (g.Term__Collider__Border__Left__Solid(check.colliders) && Crossed(from, to, line)) { Tile_Outcome(check); Hit_X_Right(line); return true; }
            if (Term_Border_Slope_Left(Tm.prev, out line) || Term_Border_Slope_Left(Tm.check, out line)) { Hit_X_Right(line); return true; }
            return Physics_Border_Tiles(check, true, from, to, out _);
        }

        public bool Physics_Border_Top()
        {
            float from = Phy.position.world_Prev.y, to = Phy.position.world_Check.y;
            var check = Cell(Tm.check);
            float line = check.y.TPS();
            if (mag.tile.Term__Collider__Border__Bottom__Solid(check.colliders) && Crossed(from, to, line)) { Tile_Outcome(check); Hit_Y_Top(line); return true; }
            return Physics_Border_Tiles(check, false, from, to, out _, -0.5f);
        }

        public bool Physics_Border_Bottom()
        {
            float from = Phy.position.world_Prev.y, to = Phy.position.world_Check.y;
            var check = Cell(Tm.check);
            float line = (check.y + 1).TPS();
            if (mag.tile.Term__Collider__Border__Top__Solid(check.colliders) && Crossed(from, to, line)) { Tile_Outcome(check); Hit_Y_Bottom(line); return true; }
            return Physics_Border_Tiles(check, false, from, to, out _, 0.5f, true);
        }

        /// <summary>
        /// A shot stopped on the solid side of the cell it enters still sets that cell's tile off or breaks it, as it
        /// would an open one: every tile that breaks when shot, and every explosive, is a solid block, and would
        /// otherwise never feel a shot at all.
        /// </summary>
        void Tile_Outcome(Physics__Manager._Tiles Check)
        {
            var g = mag.tile;
            if (!g.Inside__World__Y(Check.y)) return;
            for (int d = _Tile.depth.back; d <= _Tile.depth.text; d++)
            {
                var o = g.Origin(Check.x_Loop, Check.y, d);
                if (o.id == _Tile.id.empty || !Tile__Manager.Term__Id(o.id)) continue;
                if (g.term.Interact__Explode(o.id))
                {
                    Physics_Border_Tile_Explode(o.x, o.y);
                    return;
                }
                if (g.Term__Break__Type(o.id, _Tile._break.hit.shoot))
                {
                    Physics_Border_Tile_Remove(o.x, o.y, d);
                    return;
                }
            }
        }

        /// <summary>
        /// The tiles at the check cell, from the back layer to the text layer: the first whose middle line the shot
        /// crosses and that explodes or breaks when shot decides, and it is a hit.
        /// </summary>
        bool Physics_Border_Tiles(Physics__Manager._Tiles Check, bool Is_Horizontal, float From, float To, out float Line, float Y_Offset = 0f, bool Is_Cell_Middle = false)
        {
            Line = 0f;
            var g = mag.tile;
            if (!g.Inside__World__Y(Check.y)) return false;
            int w = g.world_Size.width;
            for (int d = _Tile.depth.back; d <= _Tile.depth.text; d++)
            {
                var o = g.Origin(Check.x_Loop, Check.y, d);
                int id = o.id;
                if (id == _Tile.id.empty || !Tile__Manager.Term__Id(id)) continue;
                if (Is_Horizontal)
                {
                    // The origin's column brought into the frame of the unwrapped check column.
                    int back = ((Check.x_Loop - o.x) % w + w) % w;
                    Line = (Check.x - back + _Tile.tiles[id].size.width * 0.5f).TPS();
                }
                else Line = Is_Cell_Middle ? (Check.y + Y_Offset).TPS() : (o.y + Y_Offset).TPS();
                if (!Crossed(From, To, Line)) continue;
                if (g.term.Interact__Explode(id))
                {
                    Physics_Border_Tile_Explode(o.x, o.y);
                    return true;
                }
                if (g.Term__Break__Type(id, _Tile._break.hit.shoot))
                {
                    Physics_Border_Tile_Remove(o.x, o.y, d);
                    return true;
                }
            }
            return false;
        }

        /// <summary>Running left into a slope that rises to the left: the point of the shot's middle is under its surface.</summary>
        public bool Term_Border_Slope_Right(int Timeing, out float Line) => Term_Border_Slope(Timeing, false, out Line);
        public bool Term_Border_Slope_Left(int Timeing, out float Line) => Term_Border_Slope(Timeing, true, out Line);

        bool Term_Border_Slope(int Timeing, bool Is_Left, out float Line)
        {
            Line = 0f;
            var c = Cell(Timeing);
            var s = mag.tile._collider.slope;
            var side = Is_Left ? s.left : s.right;
            if (!c.colliders[side.enable] || c.colliders[side.through]) return false;
            float mx = (Timeing == Tm.prev ? Phy.position.world_Prev.x : Phy.position.world_Check.x) + Phy.collider.pivot.x;
            float m = ((mx % 16f) + 16f) % 16f;
            float x = c.x.TPS() + m;
            float y = c.y.TPS() + (Is_Left ? m : 16f - m);
            Line = x;
            return Is_Left ? Term_Border_Slope_Left_(x, y) : Term_Border_Slope_Right_(x, y);
        }

        public bool Term_Border_Slope_Right_(float X, float Y)
        {
            var p = Phy.position;
            return p.world_Prev.x >= X && X >= p.world_Check.x && (Y >= p.world_Prev.y || Y >= p.world_Check.y);
        }

        public bool Term_Border_Slope_Left_(float X, float Y)
        {
            var p = Phy.position;
            return p.world_Prev.x <= X && X <= p.world_Check.x && (Y >= p.world_Prev.y || Y >= p.world_Check.y);
        }

        // Tile changes are made by the shooter's device alone and reach the others as tile changes; elsewhere the shot only stops.
        public void Physics_Border_Tile_Explode(int X, int Y)
        {
            if (om.Term_Parent_Self()) mag.tile.explode.Add(new Vector2(X, Y));
        }

        public void Physics_Border_Tile_Remove(int X, int Y, int Depth)
        {
            if (om.Term_Parent_Self()) mag.tile.change.Change_Check_Remove(new Vector2(X, Y), Depth, mag.tile.change._remove.effect_Type._break);
        }

        // ---- what the shot meets ----

        public void Physics_After(bool Is_Hit)
        {
            var position = Phy.position.world;
            var speed = new Vector2(Phy.speed.add.x, Phy.speed.add.y);
            var prev = Phy.position.world_Prev;
            var next = Phy.position.world;
            if (!Is_Hit) Is_Hit = mag.objects.Hit_Shoot(ref position, om.kind_Id, om.object_Id, speed, prev, next);
            if (!Is_Hit) Is_Hit = mag.guest.Hit_Shoot(ref position, om._parent.name, speed, prev, next);
            if (!Is_Hit) Is_Hit = Physics_After_Hit_Player(ref position, speed, prev, next);
            if (!Is_Hit)
            {
                mag.effect.Interact__Across(position, speed, prev, next);
                return;
            }
            Phy.position.world = position;
            State_Remove_Countdown();
            mag.effect._handheld.Hit_Spark_(position, Effect_Hit_Color());
            if (mag.camera.Term__Display(position, display_Offset_Standard)) mag.sound.Play(_Sound._id.se.light_Saber_Hit, position, display_Offset_Standard);
        }

        /// <summary>Another player's shot crossing this device's player stuns it; the shooter's own never does.</summary>
        public bool Physics_After_Hit_Player(ref Vector2 Position, Vector2 Speed, Vector2 Prev, Vector2 Next)
        {
            var ply = mag.player;
            if (om._parent.name == ply.Network_Name() || !Term_Physics_After_Hit_Player(Speed, Prev, Next)) return false;
            Position = ply.phy.position.world + ply.phy.collider.middle;
            ply._state.standard.ground._static.Stun();
            return true;
        }

        public bool Term_Physics_After_Hit_Player(Vector2 Speed, Vector2 Prev, Vector2 Next)
        {
            var ply = mag.player;
            if (mag.character.state.term.special.Hide(ply.state)) return false;
            return Term__Cross(ply.phy, Speed, Prev, Next);
        }

        /// <summary>Whether a shot's segment of this frame crosses a body's box, by the side it flies at.</summary>
        public static bool Term__Cross(Physics__Manager.Physics Body, Vector2 Speed, Vector2 Prev, Vector2 Next) =>
            Term__Cross(Body, Body.position.world, Speed, Prev, Next);

        /// <summary>The same with the body standing at a place of the caller's (a guest seen across the world's seam).</summary>
        public static bool Term__Cross(Physics__Manager.Physics Body, Vector2 At, Vector2 Speed, Vector2 Prev, Vector2 Next)
        {
            var c = Body.collider;
            var w = At;
            return Term__Cross(new Rect(w.x + c.left, w.y + c.bottom, c.right - c.left, c.top - c.bottom), w.y + c.middle.y, c._size.height * 0.5f,
                w.x + c.pivot.x, c._size.width * 0.5f, Speed, Prev, Next);
        }

        /// <summary>
        /// The same over a box: across it on the axis of flight, and then at the previous or next point within half the
        /// inner size of its middle on the other axis (the two tests of a hit from the side and from above or below).
        /// </summary>
        public static bool Term__Cross(Rect Box, float Middle_Y, float Half_Height, float Middle_X, float Half_Width, Vector2 Speed, Vector2 Prev, Vector2 Next)
        {
            float left = Box.x, right = Box.x + Box.width, bottom = Box.y, top = Box.y + Box.height;
            bool inside_Y = Position_Inside_Range(Prev.y, Middle_Y, Half_Height) || Position_Inside_Range(Next.y, Middle_Y, Half_Height);
            if (Speed.x < 0f && Prev.x >= left && Next.x <= right && inside_Y) return true;
            if (Speed.x > 0f && Prev.x <= right && Next.x >= left && inside_Y) return true;
            bool across;
            if (Speed.y > 0f) across = Prev.y <= top && Next.y >= bottom;
            else if (Speed.y < 0f) across = Prev.y >= bottom && Next.y <= top;
            else return false;
            return across && (Position_Inside_Range(Prev.x, Middle_X, Half_Width) || Position_Inside_Range(Next.x, Middle_X, Half_Width));
        }

        // ---- cancelled and struck back ----

        public void State_Counteract()
        {
            mag.effect._handheld.Hit_Spark_(Phy.position.world, Effect_Hit_Color());
            State_Remove_Countdown();
        }

        /// <summary>This device's player struck the shot: it turns, becomes theirs, and the room is told.</summary>
        public void State_Bounce_Send(string Parent, int Id, int Direction)
        {
            string prev_Name = om._parent.name;
            int prev_Id = om._parent.id;
            var p = new Vector2(System.MathF.Round(Phy.position.world.x), System.MathF.Round(Phy.position.world.y));
            int angle = Angle(Direction), speed = Speed();
            State_Bounce(Parent, Id, p, angle, speed);
            mag.passage?.Objects_Bounce(om.kind_Id, prev_Name, prev_Id, Parent, Id, p, angle, speed);
        }

        public void State_Bounce(string Parent, int Id, Vector2 Position, int Angle, int Speed)
        {
            om._parent.name = Parent ?? "";
            om._parent.id = Id;
            Phy.position.world = Position;
            _physics.angle = Angle;
            _physics.speed = Speed;
            State_Standard();
        }

        /// <summary>Back the way the striker faces: nearly level, or rising up to sixty degrees, each with even chance.</summary>
        public int Angle(int Direction)
        {
            int b = Direction == right ? 0 : 180;
            int gun = Gun.angle_Offset;
            int a = Random_Alternative()
                ? b + Direction * GameRandom.Range(-(T.Laser(om.kind_Id) ? gun : 0), (T.Laser(om.kind_Id) ? gun : 0) + 1)
                : b + Direction * GameRandom.Range(-gun, _physics.bounce.angle_Offset + 1);
            AnglePositive(ref a);
            return a;
        }

        public int Speed() => T.Laser(om.kind_Id) ? Gun.speed : 0;
    }
}
