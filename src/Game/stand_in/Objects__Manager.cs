using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world objects and vehicles: only those a script or test places exist, and none is ever found or removed.</summary>
    public sealed partial class Objects__Manager : Component
    {
        public static readonly Parent_ _parent = new Parent_();
        public static readonly Player_ _player = new Player_();
        // The node every world object lives under when nobody holds it.
        public SceneObject root = new SceneObject("Objects");

        public sealed class Parent_
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int _null = 0, player = 1, guest = 2; }
        }

        /// <summary>The kinds of throw a carrier can make; a thrown turtle minds which.</summary>
        public sealed class Player_
        {
            public readonly Throw_ _throw = new Throw_();
            public sealed class Throw_
            {
                public readonly States states = new States();
                public sealed class States { public int standard = 0, front = 1, down = 2, up = 3; }
            }
        }

        /// <summary>
        /// The object of that kind and carrier leaves the carrier at the point with the facing and speeds given; it no
        /// longer flies or lands here. None found does nothing.
        /// </summary>
        public void Throw(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State)
        {
            int i = Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id);
            if (i < 0) return;
            var o = kinds[Kind_Id].objects[i];
            o.phy.position.world = Position;
            o.phy.direction = Direction;
            o.phy.speed.x = Speed_X;
            o.phy.speed.y = Speed_Y;
            o.throw_State = Throw_State;
            o.phy.is_Refresh = true;
            o._parent.type = _parent.type._null;
            o._parent.name = "";
            o._parent.id = -1;
        }

        // The bullets added, as their shooter asked for them.
        public struct Bullet { public int kind, angle, speed, id; public Vector2 position; public string parent; }
        public readonly System.Collections.Generic.List<Bullet> bullets = new System.Collections.Generic.List<Bullet>();

        public void Add__Bullet(int Kind, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id)
        {
            if (bullets.Count < 1000) bullets.Add(new Bullet { kind = Kind, position = Position, angle = Angle, speed = Speed, parent = Parent, id = Bullet_Id });
        }

        /// <summary>The first object of a kind held by that parent under that number, or -1.</summary>
        public int Object_Id__By__Kind_Parent(int Kind_Id, string Parent_Name, int Parent_Id)
        {
            if (Kind_Id < 0 || Kind_Id >= kinds.Length || kinds[Kind_Id] == null) return -1;
            var list = kinds[Kind_Id].objects;
            for (int i = 0; i < list.Count; i++)
                if (list[i]._parent.name == Parent_Name && list[i]._parent.id == Parent_Id) return i;
            return -1;
        }

        public void Init() { }
        public void _Update() { }
        public void Collider_Refresh() { }
        /// <summary>Whether the object is carried or ridden by someone.</summary>
        public bool Term__State_Parent(int Kind_Id, int Object_Id) =>
            Term__Kind_Object_Id(Kind_Id, Object_Id) && kinds[Kind_Id].objects[Object_Id]._parent.type != _parent.type._null;

        /// <summary>No world objects are placed yet, so the dropper never picks one.</summary>
        public bool Check_Dropper(Vector2 Position, ref int Tile_Id) => false;
        /// <summary>A hand action at a point: no object acts yet.</summary>
        public bool Term_Action(Vector2 Position, bool Is_Player) => false;

        // The slap boxes asked about; a test may say an object stood in them.
        public readonly System.Collections.Generic.List<Vector2> slap_Points = new System.Collections.Generic.List<Vector2>();
        public bool slap_Hit;
        public bool Hit_Slap(Vector2 Position, Vector2 Radius)
        {
            if (slap_Points.Count < 1000) slap_Points.Add(Position);
            return slap_Hit;
        }

        // One list of world objects per kind; tests fill the vehicle kinds to light the mask.
        public Kind[] kinds = new Kind[0];

        public sealed class Kind
        {
            public System.Collections.Generic.List<Objects__Main> objects = new System.Collections.Generic.List<Objects__Main>();
        }
        /// <summary>Both indexes name an object: a kind of the lists and an object of that kind.</summary>
        public bool Term__Kind_Object_Id(int Kind_Id, int Object_Id) =>
            Kind_Id >= 0 && Kind_Id < kinds.Length && kinds[Kind_Id] != null && Object_Id >= 0 && Object_Id < kinds[Kind_Id].objects.Count;

        public bool Check_Remove(int Kind, Vector2 Position) => false;
        public void Check_Clear(Vector2 Position) { }
        /// <summary>Appends an object of the kind at the cell to the kind's list (a body only, nothing drawn yet).</summary>
        public void Add(int Kind, Vector2 Position, int Direction, bool Is_Save, bool Is_Effect)
        {
            if (Kind < 0) return;
            if (Kind >= kinds.Length)
            {
                var k = new Kind[Kind + 1];
                for (int i = 0; i < k.Length; i++) k[i] = i < kinds.Length ? kinds[i] : new Kind();
                kinds = k;
            }
            var o = new Objects__Main();
            o.phy.direction = Direction;
            o.phy.position.tile = Position;
            o.phy.position.world = new Vector2(Position.x * _Tile.pixel_Size, Position.y * _Tile.pixel_Size);
            kinds[Kind].objects.Add(o);
        }
        public void Explode(Vector2 Position, float Radius) { }
        /// <summary>
        /// Puts an object of the kind with its feet at a world point, its box the size given and centred on it, so a
        /// pick-up can reach it; returns its number in the kind's list.
        /// </summary>
        public int Place(int Kind, Vector2 Position, int Direction, float Width, float Height)
        {
            if (Kind < 0) return -1;
            Add(Kind, Vector2.zero, Direction, false, false);
            var list = kinds[Kind].objects;
            var o = list[list.Count - 1];
            o.phy.position.world = Position;
            o.phy.position.tile = new Vector2(System.MathF.Floor(Position.x / _Tile.pixel_Size), System.MathF.Floor(Position.y / _Tile.pixel_Size));
            var c = o.phy.collider;
            c.size = new Vector2(Width, Height);
            c._size.width = Width;
            c._size.height = Height;
            c.left = -Width / 2f;
            c.right = Width / 2f;
            c.bottom = 0f;
            c.top = Height;
            o.phy.is_Refresh = true;
            return list.Count - 1;
        }
        // The boxes slashes swept for objects; a test may say one was hit.
        public readonly System.Collections.Generic.List<Vector2> slash_Hits = new System.Collections.Generic.List<Vector2>();
        public bool slash_Hit;
        public bool Hit_Slash(Vector2 Position, Vector2 Radius, Color Color_)
        {
            if (slash_Hits.Count < 1000) slash_Hits.Add(Position);
            return slash_Hit;
        }
        /// <summary>A player took the object up: only noted until the objects are built.</summary>
        public void Pick_Up(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id) => Stand_In__Calls.Add("Objects__Manager.Pick_Up", Kind_Id, Object_Id);
        /// <summary>The object a player carried is set down at a point: put there, its parent cleared.</summary>
        public void Pick_Down(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction)
        {
            int i = Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id);
            if (i < 0) return;
            var o = kinds[Kind_Id].objects[i];
            o.phy.position.world = Position;
            o.phy.direction = Direction;
            o._parent.type = _parent.type._null;
            o._parent.name = "";
            o._parent.id = -1;
        }
        public int gacha_Balls;
        public void Add_Gacha_Ball_Player(float Position_x, float Position_y, int Direction) => gacha_Balls++;
    }
}
