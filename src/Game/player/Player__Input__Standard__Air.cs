using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>The air states' input: fly or fall, pound the ground, dash, strike, throw, float under an umbrella, ride a broom, and touches in the air.</summary>
    public class Player__Input__Standard__Air : Player__Input__Part
    {
        public Player__Input__Common common;
        public Player__Input__Standard standard;
        public Player__Input__Standard__Ground ground;
        public Player__Input__Standard__Action action;

        public bool Term_Input_Jump() => I.jump.start && !ply.phy.contact.top;

        public bool Term_To_Press_Down()
        {
            if (!standard.Term__Down__Jump()) return false;
            AIR.Press_Down__Ready();
            return true;
        }

        // Each air state's keys, by the state; a state without a row reads none here.
        Id_Table<System.Action<int>> in_Air;

        public void _Update()
        {
            int s = S;
            (in_Air ??= In_Air__Made()).Of(s)?.Invoke(s);
        }

        Id_Table<System.Action<int>> In_Air__Made()
        {
            var i = Id;
            System.Action<int> slash = s => Slash__Combo(), shoot = s => Gun_Shoot__Combo(), spring = Keys__Press_Down__Spring;
            return new Id_Table<System.Action<int>>(i.number)
                .One(i.jump.standard, Keys__Jump)
                .One(i.jump.carry, Keys__Jump__Carry)
                .One(i.jump.throw_Charge, Keys__Jump__Throw_Charge)
                .One(i.jump.slash.action, slash).One(i.fly.slash.action, slash)
                .One(i.jump.slash.end, s => { if (I.action.start || Term__Touch__Slash__Continue(true)) AIR.Jump__Slash__Action(); })
                .One(i.jump.gun_Shoot.shoot, shoot).One(i.fly.gun_Shoot.shoot, shoot)
                .One(i.jump.gun_Shoot.end, s => { if (I.action.start || Term__Touch__Gun_Shoot__Continue(true)) AIR.Jump__Gun_Shoot__Shoot(); })
                .One(i.fly.standard, Keys__Fly)
                .One(i.fly.carry, Keys__Fly__Carry)
                .One(i.fly.throw_Charge, Keys__Fly__Throw_Charge)
                .One(i.fly.slash.end, Keys__Fly__Slash__End)
                .One(i.fly.gun_Shoot.end, Keys__Fly__Gun_Shoot__End)
                .One(i.press_Down.down, s => { if (!I._down.keep && I.jump.start) AIR.Jump(From.jump, true); })
                .One(i.press_Down.spring, spring).One(i.press_Down.end, spring)
                .One(i.tumble, s => { if (Term_Input_Jump()) AIR.Jump(From.jump, true); })
                .One(i.umberlla_Float, Keys__Umberlla_Float)
                .Where(ts.Broom_Fly, Keys__Broom_Fly);
        }

        void Keys__Jump(int s)
        {
            if (Term_To_Press_Down()) return;
            if (I.jump.start) { AIR.Fly(); return; }
            if (input.Term__Direction__Start() && ground.Term__Dash()) { DY.Dash(false); return; }
            if (action.Term__To__Action__Air(s)) return;
            Term__Touch__Common();
        }

        void Keys__Jump__Carry(int s)
        {
            if (I.action.start) AIR.Jump__Throw_Charge(From.other, true);
            else if (I.jump.start) AIR.Fly__Carry();
            else Term__Touch__Carry();
        }

        void Keys__Jump__Throw_Charge(int s)
        {
            if (I.jump.start) AIR.Fly__Throw_Charge(false);
            else if (ply.__state._throw.charge.active && !I.action.keep) action.Throw__Action();
        }

        void Keys__Fly(int s)
        {
            if (Term_To_Press_Down()) return;
            if (!I.jump.keep) { AIR.Jump(From.fly, true); return; }
            if (action.Term__To__Action__Air(s)) return;
            Term__Touch__Common();
        }

        void Keys__Fly__Carry(int s)
        {
            if (!I.jump.keep) AIR.Jump__Carry(From.fly, true);
            else if (I.action.start) AIR.Fly__Throw_Charge(true);
            else Term__Touch__Carry();
        }

        void Keys__Fly__Throw_Charge(int s)
        {
            if (!I.jump.keep) AIR.Jump__Throw_Charge(From.fly, false);
            else if (ply.__state._throw.charge.active && !I.action.keep) action.Throw__Action();
        }

        void Keys__Fly__Slash__End(int s)
        {
            if (!I.jump.keep) AIR.Jump(From.fly, true);
            else if (I.action.start || Term__Touch__Slash__Continue(true)) AIR.Fly__Slash__Action();
        }

        void Keys__Fly__Gun_Shoot__End(int s)
        {
            if (!I.jump.keep) AIR.Jump(From.fly, true);
            else if (I.action.start || Term__Touch__Gun_Shoot__Continue(true)) AIR.Fly__Gun_Shoot__Shoot();
        }

        void Keys__Press_Down__Spring(int s)
        {
            if (Term_To_Press_Down()) return;
            if (!I._down.keep && I.jump.start) AIR.Jump(From.jump, true);
        }

        void Keys__Umberlla_Float(int s)
        {
            if (!I.action.keep) { AIR.Jump(From.other, true); return; }
            float brake = mag.character.speed.y.fall_limit * C.standard.air._umberlla_Float.speed.y.fall_Ratio;
            if (I._up.start && ply.phy.speed.y < brake) ply.phy.speed.y = brake;
        }

        void Keys__Broom_Fly(int s)
        {
            if (standard.Term__Down__Jump()) AIR.Jump(From.level, false);
            else if (I.jump.start) AIR.Jump(From.jump, true);
        }

        void Slash__Combo()
        {
            var st = ply.__state;
            if (I.action.start)
            {
                st._slash.combo = true;
                st._slash.combo_Direction = Facing;
            }
            if (Term__Touch__Slash__Continue(false)) st._slash.combo = true;
        }

        void Gun_Shoot__Combo()
        {
            var st = ply.__state;
            if (I.action.start)
            {
                st._gun_Shoot.combo = true;
                st._gun_Shoot.combo_Direction = Facing;
            }
            if (Term__Touch__Gun_Shoot__Continue(false)) st._gun_Shoot.combo = true;
        }

        // ---- touches in the air ----

        public bool Term__Touch__Common()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!input.Term__Touch__Start__Position_World__Position_Tile_World(out var w, out var c, n)) continue;
                int d = input.Touch__Direction__Face(w);
                var pp = ground.Term__Touch__Player_Position();
                int origin = mag.tile.Origin(c.x, c.y, _Tile.depth.front).id;
                var tmp = ply.objects.temp;
                if (Empty_Hand && action.Term__Pick__Objects__Up(out tmp.kind_Id, out tmp.object_Id, true))
                {
                    ST.Pick__Objects__Up(true);
                    return true;
                }
                if (Term__Touch__Door(pp, c, origin)) return true;
                if (Term__Touch__Broom(w)) return true;
                if (Term__Touch__Slash(w, d)) return true;
                if (Term__Touch__Gun_Shoot(w, d, n)) return true;
                var o = new Vector2(A._action.position.toggle.standard.x * d, A._action.position.toggle.standard.y);
                int hits = ground.Interactions(o);
                for (int h = 0; h < hits; h++) Touch__Action(h == 0 ? d : positive);
                return hits > 0;
            }
            return false;
        }

        public bool Term__Touch__Door(Vector2 Player_Position, Vector2 Touch_Position_Tile, int Touch_Origin_Id)
        {
            int d2 = input.Touch__Direction__Face(Player_Position, Touch_Position_Tile);
            var toggle = A._action.position.toggle.standard;
            var r = Front_Tile(new Vector2(toggle.x * d2, toggle.y));
            var t = mag.tile;
            if (!t.Inside__World(r.x, r.y)) return false;
            if (Touch_Origin_Id != t.Origin_Id(r.x, r.y, _Tile.depth.front) || !mag.tile_Sprite._home_Door.Term__Door(Touch_Origin_Id)) return false;
            input.Touch__Direction__Negative(d2);
            AIR.Jump__Action(true);
            return true;
        }

        public bool Term__Touch__Broom(Vector2 Touch_Position_World)
        {
            if (!Allows(Act.broom) || !input.Term__Touch__Player(Touch_Position_World)) return false;
            AIR.Broom_Fly__Start();
            return true;
        }

        public bool Term__Touch__Slash(Vector2 Touch_Position_World, int Direction_Face)
        {
            if (!Allows(Act.slash) || !ground.In_Slash_Box(Touch_Position_World, Direction_Face)) return false;
            input.Touch__Direction__Negative(Direction_Face);
            if (S == Id.jump.standard) AIR.Jump__Slash__Action();
            else if (S == Id.fly.standard) AIR.Fly__Slash__Action();
            return true;
        }

        public bool Term__Touch__Gun_Shoot(Vector2 Touch_Position_World, int Direction_Face, int Input_Touch_Id)
        {
            if (!common.Term__Gun_Shoot(Touch_Position_World, Input_Touch_Id)) return false;
            input.Touch__Direction__Negative(Direction_Face);
            if (S == Id.jump.standard) AIR.Jump__Gun_Shoot__Shoot();
            else if (S == Id.fly.standard) AIR.Fly__Gun_Shoot__Shoot();
            return true;
        }

        public void Touch__Action(int Direction_Face)
        {
            input.Touch__Direction__Negative(Direction_Face);
            AIR.Jump__Action(false);
        }

        public bool Term__Touch__Carry()
        {
            if (!input.Term__Touch()) return false;
            for (int n = 0; n < I._touch.number; n++)
            {
                if (!input.Term__Touch__Start__Position_World(out var w, n)) continue;
                if (Term__Touch__Throw(w, n)) return true;
            }
            return false;
        }

        public bool Term__Touch__Throw(Vector2 Touch_Position_World, int Input_Touch_Id)
        {
            if (!input.Term__Touch__Side(Touch_Position_World, Input_Touch_Id)) return false;
            input.Touch__Direction__Negative(input.Touch__Direction__Face(Touch_Position_World));
            if (S == Id.jump.carry) AIR.Jump__Throw_Charge(From.other, true);
            else if (S == Id.fly.carry) AIR.Jump__Carry(From.fly, true);
            return true;
        }

        public bool Term__Touch__Slash__Continue(bool Is_Direction_Negative) => action.Term__Touch__Slash__Continue(Is_Direction_Negative);
        public bool Term__Touch__Slash__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id, bool Is_Direction_Negative) =>
            action.Term__Touch__Slash__Continue_(Touch_Position_World, Input_Touch_Id, Is_Direction_Negative);
        public bool Term__Touch__Gun_Shoot__Continue(bool Is_Direction_Negative) => action.Term__Touch__Gun_Shoot__Continue(Is_Direction_Negative);
        public bool Term__Touch__Gun_Shoot__Continue_(Vector2 Touch_Position_World, int Input_Touch_Id, bool Is_Direction_Negative) =>
            action.Term__Touch__Gun_Shoot__Continue_(Touch_Position_World, Input_Touch_Id, Is_Direction_Negative);
    }
}
