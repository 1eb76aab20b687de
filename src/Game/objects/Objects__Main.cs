using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// What every world object carries, whatever its kind: who it is (kind, list index, catalogue tile), its state,
    /// who holds it, its body, and its display and save bookkeeping. Every event of its life goes on to the one kind
    /// component of its family.
    /// </summary>
    public partial class Objects__Main : MyBehaviour
    {
        public Manager mag;
        public Objects__Ball ball;
        public Objects__Square square;
        public Objects__Bicycle bicycle;
        public Objects__Motorcycle motorcycle;
        public Objects__Car car;
        public Objects__Hen hen;
        public Objects__Chickren chickren;
        public Objects__Duck duck;
        public Objects__Duckling duckling;
        public Objects__Horse horse;
        public Objects__Sparrow sparrow;
        public Objects__Fish fish;
        public Objects__Turtle turtle;
        public Objects__Crab crab;
        public Objects__Bullet bullet;
        public SceneObject root;
        public SceneObject pivot;
        public SceneObject[] objs = new SceneObject[0];
        public Sprite[] sprites = new Sprite[0];
        public int tile_Id;
        public int kind_Id;
        public int object_Id;
        public readonly _Parent _parent = new _Parent();
        public bool is_Display;
        public int display_Offset = 10;
        public int state;
        public string[] sprite_Names = new string[0];
        public readonly _Physics _physics = new _Physics();
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public readonly _Effect _effect = new _Effect();
        public Vector2 position_Display;
        public float position_Save_Timer;

        /// <summary>Who holds or rides the object (or fired the shot): the kind of holder, its network name, its number for this hold.</summary>
        public sealed class _Parent
        {
            public int type;
            public string name = "";
            public int id;
            public Guest__Main guest;
        }

        public sealed class _Physics { public float friction, gravity, fall_limit, bounce_Min; }

        public sealed class _Effect { public float position_Y_Offset; }

        Objects__Manager M => mag.objects;
        Objects__Term T => mag.objects.term;
        static Objects__Manager.__State.Id Ids => Objects__Manager.__state._id;

        // ---- life ----

        public void Init(int Kind_Id, int Object_Id, Vector2 Position, int Direction, bool Is_Data_Add, bool Is_Effect, bool Is_Exact = false)
        {
            tile_Id = 0;
            mag.converter.Kind_Id__To__Tile_Id(Kind_Id, ref tile_Id);
            kind_Id = Kind_Id;
            object_Id = Object_Id;
            Sprite_Names__New();
            var t = T;
            if (t.Object(Kind_Id))
            {
                if (t.Ball(Kind_Id)) ball.Init(Direction);
                else if (t.Square(Kind_Id)) square.Init(Direction);
                else if (t.Bicycle(Kind_Id)) bicycle.Init(Direction);
                else if (t.Motorcycle(Kind_Id)) motorcycle.Init(Direction);
                else if (t.Car(Kind_Id)) car.Init(Direction);
            }
            else if (t.Animal(Kind_Id)) Animal()?.Init(Direction);
            var tiles = mag.tile;
            var cell = new Vector2(tiles.X__Loop((int)Position.x), Position.y);
            var world = World_Of(Is_Exact ? Position : cell);
            // Put to the fraction of a cell, it is in the cell it stands in.
            if (Is_Exact) cell = new Vector2(tiles.X__Loop(Mathf.FloorToInt(world.x / _Tile.pixel_Size)), Mathf.Floor(world.y / _Tile.pixel_Size));
            phy.position.tile = cell;
            phy.position.world = world;
            // An object placed by hand stands where it was put, and one sent to the fraction of a cell where it was;
            // one read back from a file, which keeps only its cell, sits on the slope it was saved on.
            if (!Is_Effect && !Is_Exact) mag.physics.State_Start_Position_Offset(ref phy, 1);
            if (Is_Data_Add) mag.data.write.Objects__Save(object_Id, tile_Id, phy.position.tile, phy.direction);
            if (Is_Effect) Init__Effect(Kind_Id);
        }

        /// <summary>The world place of an object put at a tile position (to the fraction of a cell), round the world's seam.</summary>
        public Vector2 World_Of(Vector2 Place)
        {
            var world = (Place + M._position.init_Offset).TPS();
            Loop(ref world.x, mag.tile.world_Size.width.TPS());
            return world;
        }

        public void Init__Bullet(int Kind_Id, int Object_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id)
        {
            kind_Id = Kind_Id;
            object_Id = Object_Id;
            Sprite_Names__New();
            if (T.Laser(Kind_Id)) bullet.Init(Kind_Id, Angle, Speed, Parent, Bullet_Id);
            var p = Position;
            Loop(ref p.x, mag.tile.world_Size.width.TPS());
            phy.position.world = p;
            phy.position.tile = mag.converter.Position__World__To__Tile_World(p);
        }

        void Sprite_Names__New()
        {
            sprite_Names = new string[sprites.Length];
            for (int i = 0; i < sprite_Names.Length; i++) sprite_Names[i] = "";
        }

        /// <summary>The animal component of this object's family, or null for any other kind.</summary>
        public Objects__Animal Animal()
        {
            var t = T;
            int k = kind_Id;
            if (t.Hen(k)) return hen;
            if (t.Chickren(k)) return chickren;
            if (t.Duck(k)) return duck;
            if (t.Duckling(k)) return duckling;
            if (t.Horse(k)) return horse;
            if (t.Sparrow(k)) return sparrow;
            if (t.Fish(k)) return fish;
            if (t.Turtle(k)) return turtle;
            if (t.Crab(k)) return crab;
            return null;
        }

        public void _Update()
        {
            var t = T;
            int k = kind_Id;
            if (t.Object(k))
            {
                if (t.Ball(k)) ball._Update();
                else if (t.Square(k)) square._Update();
                else if (t.Bicycle(k)) bicycle._Update();
                else if (t.Motorcycle(k)) motorcycle._Update();
                else if (t.Car(k)) car._Update();
            }
            else if (t.Animal(k)) Animal()?._Update();
            else if (t.Bullet(k)) bullet._Update();
        }

        public void Remove()
        {
            if (T.Other(kind_Id))
            {
                state = Ids.remove;
                M.Remove_Update_Add(M.removes_All, kind_Id, object_Id);
            }
            else
            {
                state = Ids.remove;
                Effect_Self();
                Sound_Play(_Sound._id.se.tile_Remove);
            }
            if (root != null) SceneObject.Destroy(root);
            if (kind_Id >= 0 && kind_Id < _Objects.objects.Length && _Objects.objects[kind_Id].data) mag.data.write.Objects__Remove(object_Id, tile_Id);
        }

        // ---- carry, set down, throw, ride ----

        public void State__Carry()
        {
            Active(pivot, true);
            Direction_Set(right);
            state = Ids.carry;
            var t = T;
            int k = kind_Id;
            if (t.Ball(k)) ball.State_Carry();
            else if (t.Square(k)) square.State_Carry();
            else if (t.Bicycle(k)) bicycle.State_Carry();
            else if (t.Motorcycle(k)) motorcycle.State_Carry();
            else if (t.Car(k)) car.State_Carry();
            else Animal()?.State_Carry();
            Position_Save_Now();
        }

        public void State__Ride()
        {
            Active(pivot, true);
            Direction_Set(right);
            state = Ids.ride;
            if (T.Bicycle(kind_Id)) bicycle.State_Ride();
            Position_Save_Now();
        }

        public void State__Pick_Down(int Direction)
        {
            Position_Save__Release();
            _parent.name = "";
            _parent.id = 0;
            Direction_Set(Direction);
            Speed_Zero();
            Speed_Add_Zero();
            mag.physics.Position_Bottom_Offset(ref phy);
            var t = T;
            int k = kind_Id;
            if (t.Ball(k)) ball.State_Pick_Down();
            else if (t.Square(k)) square.State_Pick_Down();
            else if (t.Bicycle(k)) bicycle.State_Pick_Down();
            else if (t.Motorcycle(k)) motorcycle.State_Standard();
            else if (t.Car(k)) car.State_Pick_Down();
            else Animal()?.State_Pick_Down();
            Position_Save_Now();
        }

        public void State__Throw(int Direction, int Throw_State)
        {
            Position_Save__Release();
            _parent.name = "";
            _parent.id = 0;
            Direction_Set(Direction);
            var t = T;
            int k = kind_Id;
            if (t.Ball(k)) ball.State_Throw();
            else if (t.Square(k)) square.State_Throw();
            else if (t.Bicycle(k)) bicycle.State_Throw();
            else if (t.Motorcycle(k)) motorcycle.State_Standard();
            else if (t.Car(k)) car.State_Throw();
            else Animal()?.State_Throw(Throw_State);
            Position_Save_Now();
        }

        // ---- shared tests ----

        /// <summary>Free: in one of its kind's own states, not removed, carried or ridden.</summary>
        public bool Term_Update() => state > Ids.standard;

        public bool Term_Carry() => state == Ids.carry;

        public bool Term_Is_Display(bool Is_Parent)
        {
            if (!M.Term__Display(phy, ref position_Display, display_Offset, root, pivot, Is_Parent)) return false;
            if (Term__Data() && position_Save_Timer < M.position_Save_Time) position_Save_Timer += Time.deltaTime;
            return true;
        }

        /// <summary>A free object's frame goes on only on screen; off screen it waits where it is and asks for the limit trim.</summary>
        public bool Term_Display_Or_Trim()
        {
            if (Term_Is_Display(false)) return true;
            Display_Outside_Check_Remove();
            return false;
        }

        bool Term__Data() => kind_Id >= 0 && kind_Id < _Objects.objects.Length && _Objects.objects[kind_Id].data;

        public void Display_Outside_Check_Remove() => M.Display_Outside_Check_Remove(tile_Id, object_Id);

        // ---- position save ----

        public bool Term_Position_Save(bool Is_Parent) => Is_Parent || position_Save_Timer >= M.position_Save_Time;

        /// <summary>The cell is written when a save is due and the object stands in another cell than the one last saved.</summary>
        public void Position_Save(bool Is_Parent)
        {
            if (!Term_Position_Save(Is_Parent) || !Term__Cell_New(out var cell)) return;
            mag.data.write.Objects__Save(object_Id, tile_Id, cell, phy.direction);
            position_Save_Timer = 0f;
        }

        // Ridden, the object enters a cell every few frames: its cell waits with the player's place and is written
        // when it has settled, when it is let go, or when the game pauses or ends.
        void Position_Save__Held()
        {
            if (Term__Data() && Term__Cell_New(out var cell)) mag.data.write.Ride_Position__Queue(object_Id, tile_Id, cell, phy.direction);
        }

        void Position_Save__Release() => mag.data?.write?.Ride_Position__Release(object_Id, tile_Id);

        // The cell the body is in, when it is inside the world and not the one last saved; it becomes the last saved.
        bool Term__Cell_New(out Vector2 Cell)
        {
            var tiles = mag.tile;
            var p = phy.position.world;
            float y = Mathf.Floor(p.y / _Tile.pixel_Size);
            Cell = new Vector2(tiles.X__Loop(Mathf.FloorToInt(p.x / _Tile.pixel_Size)), y);
            if (!tiles.Inside__World__Y(y) || Cell == phy.position.tile) return false;
            phy.position.tile = Cell;
            return true;
        }

        public void Position_Save_Now() => position_Save_Timer = M.position_Save_Time;

        // ---- the holder ----

        public void Parent_Transform()
        {
            phy.position.world = Parent_Position();
            phy.direction = Parent_Direction();
            Position_Save__Held();
        }

        public Vector2 Parent_Position()
        {
            if (_parent.type == Objects__Manager._parent.type.player) return mag.player.phy.position.world;
            return _parent.guest != null ? _parent.guest.phy.position.world : phy.position.world;
        }

        public int Parent_Direction()
        {
            if (_parent.type == Objects__Manager._parent.type.player) return mag.player.phy.direction;
            return _parent.guest != null ? _parent.guest.phy.direction : phy.direction;
        }

        public void Parent_Clear()
        {
            Position_Save__Release();
            _parent.name = "";
            _parent.id = -1;
        }

        /// <summary>Held by, or fired by, this device's own player.</summary>
        public bool Term_Parent_Self() => string.Equals(_parent.name, mag.player.Network_Name(), System.StringComparison.Ordinal);

        // ---- effects and sounds ----

        public void Effect_Self()
        {
            var at = new Vector2(phy.position.world.x, phy.position.world.y + _effect.position_Y_Offset);
            if (mag.camera.Term__Display(at, display_Offset_Standard)) mag.effect._Set(Effect__Manager._id.tile.add, at, 0);
        }

        public void Sound_Play(int Sound_Id)
        {
            var at = phy.position.world;
            if (mag.camera.Term__Display(at, display_Offset_Standard)) mag.sound.Play(Sound_Id, at, display_Offset_Standard);
        }

        public void Init__Effect(int Kind_Id)
        {
            if (T.Hen(Kind_Id)) hen.Init__Effect();
            else if (T.Duck(Kind_Id)) duck.Init__Effect();
            else Init__Effect__Common();
        }

        public void Init__Effect__Common()
        {
            Effect_Self();
            Sound_Play(_Sound._id.se.tile_Add);
        }

        // ---- shots ----

        /// <summary>A shot in flight coming at a character from the side it faces can be struck back.</summary>
        public bool Term__State__Bounce(int Direction)
        {
            if (kind_Id < 0 || kind_Id >= _Objects.objects.Length || !_Objects.objects[kind_Id].state.slash.bounce) return false;
            if (!T.Bullet(kind_Id) || bullet == null || !bullet.Term__State__Flying()) return false;
            return Direction == right ? phy.speed.add.x < 0f : Direction == left && phy.speed.add.x > 0f;
        }

        public bool Term__State__Remove__Countdown() => bullet != null && T.Bullet(kind_Id) && bullet.Term__State__Remove__Countdown();

        public void State__Bounce__Send(string Parent, int Id, int Direction) => bullet?.State_Bounce_Send(Parent, Id, Direction);

        public void State__Bounce(string Parent, int Id, Vector2 Position, int Angle, int Speed) => bullet?.State_Bounce(Parent, Id, Position, Angle, Speed);

        public void State__Counteract() => bullet?.State_Counteract();

        public Color Effect_Hit_Color() => bullet != null ? bullet.Effect_Hit_Color() : _Palette.white;
    }
}
