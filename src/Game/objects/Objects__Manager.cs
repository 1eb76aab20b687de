using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// Owns every free-moving world object: one ordered list per kind id, whose index is the object's id here, in the
    /// save files and in the room's messages. Makes objects (toolbar, save files, room, gacha machine, shot), removes
    /// them (eraser, paint clear, slash, shot, explosion, room, the per-kind limit), runs them every frame, and is the
    /// way in for carrying, throwing, riding, lamps and hits.
    /// </summary>
    public sealed partial class Objects__Manager : MyBehaviour
    {
        public Manager mag;
        public Objects__Term term = new Objects__Term();
        public SceneObject root;
        public Template ball, square, bicycle, motorcycle, car, hen, chickren, duck, duckling, horse, sparrow, fish, turtle, crab, bullet;
        public Kind[] kinds = new Kind[0];
        public float position_Save_Time = 5f;
        public readonly _Position _position = new _Position();
        public static readonly __State __state = new __State();
        public readonly int number_Limit = 50;
        // Kinds holding more than the limit: while none does, an off-screen object's frame asks for no trim.
        int crowded;
        /// <summary>
        /// The most of one kind that exist at once, whoever makes them (this device, a loaded file, the host, a
        /// guest): the limit above trims a kind back to its 50 as soon as any object is out of view, so only a flood
        /// reaches this, and what is not made here is never made (nor sent) anywhere.
        /// </summary>
        public int Number_Max => 2 * number_Limit;
        /// <summary>Objects not made because their kind was full, by kind, for the log and the curious.</summary>
        public int[] refused = new int[0];
        /// <summary>
        /// The most objects a world holds in all, every kind together (shots aside, which pass): each costs memory,
        /// its frame and its place in the world's files, so a world of many kinds at their limit, or a peer adding
        /// thousands, would make the game crawl. Past it nothing more is made, here or sent anywhere.
        /// </summary>
        public const int world_Number_Max = 500;
        /// <summary>Objects not made because the world held its most, since the scene began (the first is said in the log).</summary>
        public int refused_World;
        public static readonly Parent_ _parent = new Parent_();
        public static readonly Player_ _player = new Player_();
        public readonly _Gacha_Ball _gacha_Ball = new _Gacha_Ball();
        public readonly List<Removes> removes_All = new List<Removes>();
        public readonly List<Removes> removes_Frame = new List<Removes>();
        public readonly _Remove_Frame _remove_Frame = new _Remove_Frame();

        public sealed class Kind
        {
            public readonly List<Objects__Main> objects = new List<Objects__Main>();
        }

        public sealed class _Position { public Vector2 init_Offset = new Vector2(0.5f, 0f); }

        public sealed class __State
        {
            public readonly Id _id = new Id();
            public sealed class Id { public int remove, carry, ride, standard; }
        }

        public sealed class Parent_
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int player, guest; }
        }

        /// <summary>The kinds of throw a carrier can make; a thrown turtle minds which.</summary>
        public sealed class Player_
        {
            public readonly Throw_ _throw = new Throw_();
            public sealed class Throw_
            {
                public readonly States states = new States();
                public sealed class States { public int standard, front, down, up; }
            }
        }

        public sealed class _Gacha_Ball { public float speed_X = 20f, speed_Y = 100f; }

        /// <summary>One queue entry: a kind and its queued list indices, in the order queued, each once.</summary>
        public sealed class Removes
        {
            public int kind_Id;
            public readonly List<int> object_Id = new List<int>();
        }

        public sealed class _Remove_Frame { public float timer, time = 0.05f; }

        // Entries of the two queues are kept for reuse, so a shot removing itself costs nothing once warm.
        readonly Stack<Removes> spare = new Stack<Removes>();

        static Objects__Manager() => Numbers();

        static void Numbers()
        {
            int i = -1;
            var s = __state._id;
            Order(ref i, ref s.remove);
            Order(ref i, ref s.carry);
            Order(ref i, ref s.ride);
            s.standard = i;
            i = -1;
            Order(ref i, ref _parent.type.player);
            Order(ref i, ref _parent.type.guest);
            i = -1;
            var t = _player._throw.states;
            Order(ref i, ref t.standard);
            Order(ref i, ref t.front);
            Order(ref i, ref t.down);
            Order(ref i, ref t.up);
        }

        // ---- set-up and the frame ----

        public void Init()
        {
            Init__Kind();
            Numbers();
            // Read behind the title; a scene entered without it reads them now.
            for (int i = 0; i < frame_Atlases_Ahead.Length; i++) Frame_Names__Ahead(frame_Atlases_Ahead[i]);
        }

        public void Init__Kind()
        {
            int n = _Objects.id.number;
            kinds = new Kind[n];
            for (int i = 0; i < n; i++) kinds[i] = new Kind();
            crowded = 0;
            refused_World = 0;
        }

        public void _Update()
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                var list = kinds[k].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    var om = list[i];
                    om._Update();
                    // The off-screen trim may have taken the oldest of this list (this one, or one before it): go on
                    // from the object after this one, so that none is skipped and none updated twice. It can only have
                    // moved down.
                    if (i >= list.Count || list[i] != om)
                    {
                        int at = ByReference.LastIndexOf(list, om, i);
                        i = at >= 0 ? at : i - 1;
                    }
                }
            }
            Remove_Add_Update();
            Remove_Frame_Update();
        }

        /// <summary>After a tile change every body runs its collision pass again next frame.</summary>
        public void Collider_Refresh()
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                var list = kinds[k].objects;
                for (int i = 0; i < list.Count; i++) list[i].phy.is_Refresh = true;
            }
        }

        // ---- adding ----

        /// <summary>The template of a ball, square, vehicle or animal kind; null for shots and ids of no family.</summary>
        public Template Template__Kind(int Kind_Id)
        {
            var t = term;
            if (t.Object(Kind_Id))
            {
                if (t.Ball(Kind_Id)) return ball;
                if (t.Square(Kind_Id)) return square;
                if (t.Bicycle(Kind_Id)) return bicycle;
                if (t.Motorcycle(Kind_Id)) return motorcycle;
                if (t.Car(Kind_Id)) return car;
            }
            else if (t.Animal(Kind_Id))
            {
                if (t.Hen(Kind_Id)) return hen;
                if (t.Chickren(Kind_Id)) return chickren;
                if (t.Duck(Kind_Id)) return duck;
                if (t.Duckling(Kind_Id)) return duckling;
                if (t.Horse(Kind_Id)) return horse;
                if (t.Sparrow(Kind_Id)) return sparrow;
                if (t.Fish(Kind_Id)) return fish;
                if (t.Turtle(Kind_Id)) return turtle;
                if (t.Crab(Kind_Id)) return crab;
            }
            return null;
        }

        Objects__Main New(Template Template_, int Kind_Id)
        {
            var obj = SceneObject.Instantiate(Template_, root, "Object");
            ObjReset(obj);
            var om = obj.GetComponent<Objects__Main>();
            om.mag = mag;
            // Hidden until its first frame has placed it: until then it stands at the root, where every object a
            // world's load makes would be drawn in one pile behind the curtain and in the first frame of play.
            if (om.pivot != null) Active(om.pivot, false);
            kinds[Kind_Id].objects.Add(om);
            if (kinds[Kind_Id].objects.Count == number_Limit + 1) crowded++;
            return om;
        }

        /// <summary>
        /// One ball, square, vehicle or animal at a cell; shots and ids of no family make nothing, and neither does a
        /// kind that has its most at once (said in the log). Is_Exact puts it at Position to the fraction of a cell, as
        /// it stands on the device that sent it. True when the object was made.
        /// </summary>
        public bool Add(int Kind_Id, Vector2 Position, int Direction, bool Is_Data_Add, bool Is_Effect, bool Is_Exact = false)
        {
            if (!Term__Kind(Kind_Id)) return false;
            var t = Template__Kind(Kind_Id);
            if (t == null || !Term__Room(Kind_Id)) return false;
            var om = New(t, Kind_Id);
            om.Init(Kind_Id, kinds[Kind_Id].objects.Count - 1, Position, Direction, Is_Data_Add, Is_Effect, Is_Exact);
            return true;
        }

        /// <summary>How many objects the world holds, every kind but shots together.</summary>
        public int Number_All()
        {
            int n = 0;
            for (int k = 0; k < kinds.Length; k++) if (!term.Bullet(k)) n += kinds[k].objects.Count;
            return n;
        }

        /// <summary>
        /// The kind has room for one more, and the world too (shots need only their kind's); a full kind counts the one
        /// it did not make and says so at the 1st, 10th, 100th..., a full world says so once.
        /// </summary>
        public bool Term__Room(int Kind_Id)
        {
            if (!Term__Kind(Kind_Id)) return true;
            if (kinds[Kind_Id].objects.Count >= Number_Max)
            {
                if (refused.Length < kinds.Length) System.Array.Resize(ref refused, kinds.Length);
                int n = ++refused[Kind_Id];
                if (Peer__Warning.Term__Power_Of_Ten(n))
                    Log.Warning("An object of kind " + Kind_Id + " was not made: the kind has its most at once (" + Number_Max + "); " + n + " not made so far.");
                return false;
            }
            if (term.Bullet(Kind_Id) || Number_All() < world_Number_Max) return true;
            if (refused_World++ == 0)
                Log.Warning("An object of kind " + Kind_Id + " was not made: the world holds its most objects (" + world_Number_Max + "); no more are made until some go.");
            return false;
        }

        /// <summary>A gacha machine tapped by the local player: a ball of a random colour is launched here and in the room.</summary>
        public void Add_Gacha_Ball_Player(float Position_x, float Position_y, int Direction)
        {
            var g = _Objects.id._object.gacha_Ball;
            int kind = GameRandom.Range(g.red, g.black + 1);
            int speed = (int)(Direction * GameRandom.Range(0f, _gacha_Ball.speed_X));
            var position = new Vector2(Position_x, Position_y);
            Add_Gacha_Ball(kind, position, speed);
            mag.passage?.Objects_Add_Gacha_Ball(kind, position, speed);
        }

        public void Add_Gacha_Ball(int Kind_Id, Vector2 Position, int Speed_X)
        {
            var cell = new Vector2((int)Position.x, (int)Position.y);
            if (!Add(Kind_Id, cell, 0, true, false)) return;
            var list = kinds[Kind_Id].objects;
            if (list.Count > 0)
            {
                var phy = list[list.Count - 1].phy;
                phy.speed.x = Speed_X;
                phy.speed.y = _gacha_Ball.speed_Y;
            }
            var at = Position.TPS();
            if (mag.camera.Term__Display(at, display_Offset_Standard)) mag.sound.Play(_Sound._id.se.gacha, at, display_Offset_Standard);
        }

        /// <summary>A laser shot at a pixel point; any other kind makes nothing and nothing of it is saved.</summary>
        public void Add__Bullet(int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id)
        {
            if (!term.Laser(Kind_Id) || bullet == null || !Term__Room(Kind_Id)) return;
            var om = New(bullet, Kind_Id);
            om.Init__Bullet(Kind_Id, kinds[Kind_Id].objects.Count - 1, Position, Angle, Speed, Parent, Bullet_Id);
        }

        // ---- removing ----

        /// <summary>Under a point: within half a tile either side of it, and from a tile below it up to it.</summary>
        public static bool Term__Remove__Range(Vector2 Object_Position, Vector2 Point) =>
            Object_Position.x >= Point.x - 8f && Object_Position.x <= Point.x + 8f
            && Object_Position.y >= Point.y - 16f && Object_Position.y <= Point.y;

        public bool Check_Remove(int Kind_Id, Vector2 Position)
        {
            if (!Term__Kind(Kind_Id)) return false;
            var list = kinds[Kind_Id].objects;
            for (int i = 0; i < list.Count; i++)
            {
                if (!Term__Remove__Range(list[i].phy.position.world, Position) || !Term__Remove(Kind_Id, i)) continue;
                Remove_Mode(Kind_Id, i);
                return true;
            }
            return false;
        }

        public void Check_Clear(Vector2 Position)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                var list = kinds[k].objects;
                int count = list.Count;
                for (int i = 0; i < count && i < list.Count; i++)
                {
                    if (!Term__Remove__Range(list[i].phy.position.world, Position) || !Term__Remove(k, i)) continue;
                    Remove_Mode(k, i);
                    if (list.Count < count)
                    {
                        i--;
                        count--;
                    }
                }
            }
        }

        /// <summary>Every removable object within the radius is queued; they go one per kind every tick.</summary>
        public void Explode(Vector2 Position, float Radius)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                if (k >= _Objects.objects.Length || !_Objects.objects[k].eraser) continue;
                var list = kinds[k].objects;
                for (int i = 0; i < list.Count; i++)
                    if (Vector2.Distance(Position, list[i].phy.position.world) <= Radius && Term__Remove(k, i)) Remove_Update_Add(removes_Frame, k, i);
            }
        }

        /// <summary>Single play and the host remove at once; every mode then tells the room (a client only asks).</summary>
        public void Remove_Mode(int Kind_Id, int Object_Id)
        {
            if (mag.passage == null || mag.passage.Term_Single_Server_Mode()) Remove(Kind_Id, Object_Id);
            mag.passage?.Objects_Remove(Kind_Id, Object_Id);
        }

        /// <summary>Removes an object here and now, with no message; ids outside the lists do nothing.</summary>
        public void Remove(int Kind_Id, int Object_Id)
        {
            if (!Term__Kind_Object_Id(Kind_Id, Object_Id)) return;
            kinds[Kind_Id].objects[Object_Id].Remove();
            Remove_Object(Kind_Id, Object_Id);
        }

        /// <summary>
        /// Takes the entry out of its list; the later ones move down a place and their ids with them. Both removal queues
        /// follow: an index queued for this very object is dropped and the ones above it drop by one, so each object
        /// leaves exactly once and no queued index comes to name another object.
        /// </summary>
        public void Remove_Object(int Kind_Id, int Object_Id)
        {
            var list = kinds[Kind_Id].objects;
            if (list.Count == number_Limit + 1) crowded--;
            if (list.Count == 1) list.Clear();
            else
            {
                list.RemoveAt(Object_Id);
                for (int i = Object_Id; i < list.Count; i++)
                    if (list[i].object_Id > Object_Id) list[i].object_Id--;
            }
            Queue_Follow(removes_All, Kind_Id, Object_Id);
            Queue_Follow(removes_Frame, Kind_Id, Object_Id);
        }

        static void Queue_Follow(List<Removes> Queue, int Kind_Id, int Object_Id)
        {
            for (int e = 0; e < Queue.Count; e++)
            {
                if (Queue[e].kind_Id != Kind_Id) continue;
                var ids = Queue[e].object_Id;
                for (int i = ids.Count - 1; i >= 0; i--)
                {
                    if (ids[i] == Object_Id) ids.RemoveAt(i);
                    else if (ids[i] > Object_Id) ids[i]--;
                }
            }
        }

        public void Remove_Update_Add(List<Removes> Queue, int Kind_Id, int Object_Id)
        {
            Removes entry = null;
            for (int e = 0; e < Queue.Count; e++)
                if (Queue[e].kind_Id == Kind_Id) { entry = Queue[e]; break; }
            if (entry == null)
            {
                entry = spare.Count > 0 ? spare.Pop() : new Removes();
                entry.kind_Id = Kind_Id;
                entry.object_Id.Clear();
                Queue.Add(entry);
            }
            if (!entry.object_Id.Contains(Object_Id)) entry.object_Id.Add(Object_Id);
        }

        /// <summary>The list removals of shots that removed themselves during the walk, at the end of the frame.</summary>
        public void Remove_Add_Update()
        {
            while (removes_All.Count > 0)
            {
                var e = removes_All[0];
                var ids = e.object_Id;
                while (ids.Count > 0)
                {
                    int id = ids[0];
                    ids.RemoveAt(0);
                    // The list removal itself moves the rest of this entry down with the list.
                    if (Term__Kind_Object_Id(e.kind_Id, id)) Remove_Object(e.kind_Id, id);
                }
                removes_All.RemoveAt(0);
                spare.Push(e);
            }
        }

        /// <summary>
        /// An explosion's removals, one object of each kind every 0.05 s, so its effects, sounds and messages spread out.
        /// An index no longer in its list is dropped, so no entry waits for ever.
        /// </summary>
        public void Remove_Frame_Update()
        {
            if (removes_Frame.Count == 0) return;
            var r = _remove_Frame;
            r.timer += Time.deltaTime;
            if (r.timer < r.time) return;
            r.timer -= r.time;
            for (int e = 0; e < removes_Frame.Count; e++)
            {
                var entry = removes_Frame[e];
                if (entry.kind_Id < 0 || entry.kind_Id >= kinds.Length) continue;
                var ids = entry.object_Id;
                if (ids.Count == 0)
                {
                    removes_Frame.RemoveAt(e);
                    spare.Push(entry);
                    return;
                }
                int id = ids[0];
                if (id >= kinds[entry.kind_Id].objects.Count)
                {
                    ids.RemoveAt(0);
                    continue;
                }
                var list = kinds[entry.kind_Id].objects;
                int count = list.Count;
                Remove_Mode(entry.kind_Id, id);
                // Removed here, the entry has followed the list already; a client only asked the host, and its list
                // (and so this entry's other indices) changes when the host's removal arrives.
                if (list.Count == count) ids.RemoveAt(0);
            }
        }

        /// <summary>
        /// The per-kind limit: in single play or as host, a kind over it loses its oldest object that nobody carries or
        /// rides. The host tells its clients, so every peer's list stays the same.
        /// </summary>
        public void Display_Outside_Check_Remove(int Tile_Id, int Object_Id)
        {
            if (crowded == 0 || (mag.passage != null && !mag.passage.Term_Single_Server_Mode())) return;
            for (int k = 0; k < kinds.Length; k++)
            {
                var list = kinds[k].objects;
                if (list.Count <= number_Limit) continue;
                for (int i = 0; i < list.Count; i++)
                {
                    if (Term__State_Parent(k, i)) continue;
                    Remove(k, i);
                    if (mag.passage != null && mag.passage.Term_Server_Mode()) mag.passage.Objects_Remove(k, i);
                    break;
                }
            }
        }

        /// <summary>The eraser, a paint clear and an explosion may take it: its kind allows it and nobody holds it.</summary>
        public bool Term__Remove(int Kind_Id, int Object_Id) =>
            Term__Kind_Object_Id(Kind_Id, Object_Id) && Kind_Id < _Objects.objects.Length && _Objects.objects[Kind_Id].eraser
            && !Term__State_Parent(Kind_Id, Object_Id);

        // ---- carrying, riding, lamps ----

        /// <summary>The holder has bound itself to the object already; the object takes its carried state.</summary>
        public void Pick_Up(int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            if (!Term__Kind_Object_Id(Kind_Id, Object_Id)) return;
            kinds[Kind_Id].objects[Object_Id].State__Carry();
        }

        public void Pick_Down(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction)
        {
            var om = Held(Kind_Id, Parent_Name, Parent_Id, Position);
            if (om == null) return;
            om.State__Pick_Down(Direction);
            om.Speed_Zero();
            om.phy.is_Refresh = true;
        }

        public void Throw(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y, int Throw_State)
        {
            var om = Held(Kind_Id, Parent_Name, Parent_Id, Position);
            if (om == null) return;
            om.State__Throw(Direction, Throw_State);
            om.phy.speed.x = Speed_X;
            om.phy.speed.y = Speed_Y;
            om.phy.is_Refresh = true;
        }

        // The held object back among the free ones at a point, or null when this holder holds none of that kind.
        Objects__Main Held(int Kind_Id, string Parent_Name, int Parent_Id, Vector2 Position)
        {
            int i = Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id);
            if (i < 0) return null;
            var om = kinds[Kind_Id].objects[i];
            om.root.SetParent(root, false);
            ScaleOne(om.root);
            om.phy.position.world = Position;
            return om;
        }

        /// <summary>The rider has bound itself already; the object takes its ridden state.</summary>
        public void Ride(int Kind_Id, int Object_Id)
        {
            if (!Term__Kind_Object_Id(Kind_Id, Object_Id)) return;
            kinds[Kind_Id].objects[Object_Id].State__Ride();
        }

        /// <summary>The first object of a kind held by that holder under that number, or -1.</summary>
        public int Object_Id__By__Kind_Parent(int Kind_Id, string Parent_Name, int Parent_Id)
        {
            if (!Term__Kind(Kind_Id)) return -1;
            var list = kinds[Kind_Id].objects;
            for (int i = 0; i < list.Count; i++)
            {
                var p = list[i]._parent;
                if (p.id == Parent_Id && string.Equals(p.name, Parent_Name ?? "", System.StringComparison.Ordinal)) return i;
            }
            return -1;
        }

        public bool Term__Kind_Parent(int Kind_Id, string Parent_Name, int Parent_Id) => Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id) >= 0;

        bool Term__Kind(int Kind_Id) => Kind_Id >= 0 && Kind_Id < kinds.Length;

        public bool Term__Kind_Object_Id(int Kind_Id, int Object_Id) =>
            Term__Kind(Kind_Id) && Object_Id >= 0 && Object_Id < kinds[Kind_Id].objects.Count;

        public bool Term__State_Parent(int Kind_Id, int Object_Id)
        {
            if (!Term__Kind_Object_Id(Kind_Id, Object_Id)) return false;
            int s = kinds[Kind_Id].objects[Object_Id].state;
            return s == __state._id.carry || s == __state._id.ride;
        }

        /// <summary>A tap on a free vehicle switches its lamps (for the local player); any tap on an action kind is used up.</summary>
        public bool Term_Action(Vector2 Position, bool Is_Player)
        {
            var action = _Objects.interact.action;
            for (int k = 0; k < action.Count; k++)
            {
                int kind = action[k];
                if (!Term__Kind(kind)) continue;
                var list = kinds[kind].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    if (Term__State_Parent(kind, i)) continue;
                    var om = list[i];
                    var c = om.phy.collider;
                    if (!Position_Inside_Range(Position, om.phy.position.world + c.middle, c.size * 0.5f)) continue;
                    if (Is_Player) Light_Toggle(om);
                    return true;
                }
            }
            return false;
        }

        void Light_Toggle(Objects__Main Om)
        {
            if (term.Bicycle(Om.kind_Id)) Om.bicycle?.Light_Toggle();
            else if (term.Motorcycle(Om.kind_Id)) Om.motorcycle?.Light_Toggle();
            else if (term.Car(Om.kind_Id)) Om.car?.Light_Toggle();
        }

        /// <summary>
        /// A lamp step from the room. The message names the vehicle's list index too: that one, when it is a free
        /// vehicle of the kind; otherwise the first of the kind with the holder link the message carries.
        /// </summary>
        public void Bicycle__Light__Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1)
        {
            var om = Light_Target(Kind_Id, Parent_Name, Parent_Id, Object_Id);
            if (om != null && term.Bicycle(Kind_Id)) om.bicycle?.Light_Set(Step);
        }

        public void Motorcycle_Light_Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1)
        {
            var om = Light_Target(Kind_Id, Parent_Name, Parent_Id, Object_Id);
            if (om == null) return;
            if (term.Motorcycle(Kind_Id)) om.motorcycle?.Light_Set(Step);
            else if (term.Car(Kind_Id)) om.car?.Light_Set(Step);
        }

        Objects__Main Light_Target(int Kind_Id, string Parent_Name, int Parent_Id, int Object_Id)
        {
            if (Term__Kind_Object_Id(Kind_Id, Object_Id) && kinds[Kind_Id].objects[Object_Id].Term_Update()) return kinds[Kind_Id].objects[Object_Id];
            int i = Object_Id__By__Kind_Parent(Kind_Id, Parent_Name, Parent_Id);
            return i < 0 ? null : kinds[Kind_Id].objects[i];
        }

        // ---- the dropper and the on-screen test ----

        /// <summary>The dropper: the catalogue tile of the first object under the point, held ones too.</summary>
        public bool Check_Dropper(Vector2 Position, ref int Tile_Id)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                var list = kinds[k].objects;
                for (int i = 0; i < list.Count; i++)
                {
                    if (!Term__Remove__Range(list[i].phy.position.world, Position)) continue;
                    if (mag.converter.Kind_Id__To__Tile_Id(k, ref Tile_Id)) return true;
                }
            }
            return false;
        }

        /// <summary>
        /// Whether the camera shows the body within the margin: off screen the pictures hide; on screen they show and,
        /// unless a holder places it, the object stands at its display position.
        /// </summary>
        public bool Term__Display(Physics__Manager.Physics Phy, ref Vector2 Position_Display, int Offset, SceneObject Root, SceneObject Pivot, bool Is_Parent)
        {
            if (!mag.camera.Term__Display(Phy.position.world, out Position_Display, Offset))
            {
                Active(Pivot, false);
                return false;
            }
            Active(Pivot, true);
            if (!Is_Parent) PosSet(Root, Position_Display);
            return true;
        }
    }
}
