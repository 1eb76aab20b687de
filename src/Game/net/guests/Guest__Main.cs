using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// One other player of the room as it stands in this world: its name, claimed profile, body, dressing, state and
    /// the working values of that state, the object it holds or rides, and its parts (the state dispatcher, physics,
    /// figure, sound, pointer). The registry brings it to life with <see cref="Init"/> and runs <see cref="_Update"/>
    /// once a frame; away from the view (beyond the camera window and one tile) its own work rests and only the
    /// values its device sends move it.
    /// </summary>
    public partial class Guest__Main
    {
        public Manager mag;
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public int[] dressing_Id = new int[13];
        /// <summary>The profile the guest claims (shown as claimed; the room carries no account id).</summary>
        public readonly Account account = new Account();
        /// <summary>The account name the notices and the name tag show.</summary>
        public string user_Name { get => account.user_Name; set => account.user_Name = value ?? ""; }
        /// <summary>The held or ridden object, as the guest's device reports it.</summary>
        public readonly Player__Manager.Objects objects = new Player__Manager.Objects();
        /// <summary>The drawing depth band the guest holds (2 … 21).</summary>
        public int band;
        public bool is_Enable = true;
        public float swing_Speed;
        /// <summary>The body root's pose as received: x the angle, y the height.</summary>
        public Vector2 root;

        public sealed class Account
        {
            public bool is_Logined;
            public string zuno_Id = "", date_Register = "", portrait = "", introduce = "", user_Name = default__User_Name;
            public int gender;
            public readonly Birthday birthday = new Birthday();
            public sealed class Birthday { public int day, month, year; }
        }

        /// <summary>The name tag's text until the guest's own arrives.</summary>
        public const string default__User_Name = "PLAYER";

        public string name = "";
        public int state, image_State;
        public readonly Guest__State _state;
        public readonly Guest__Physics physics;
        public readonly Guest__Sprite sprite;
        public readonly Guest__Sound sound;
        public readonly __State __state = new __State();
        public readonly _Physics _physics = new _Physics();
        public readonly __Sprite _sprite = new __Sprite();
        public Character__Effect.Effect eff = new Character__Effect.Effect();
        /// <summary>The edge pointer shown while the guest is out of view (made by the registry).</summary>
        public Guest__Cursor cursor;
        public SceneObject cursor_Obj => cursor?.root;

        // The guest's figure, once drawn; the chain's arms reach for it.
        public Player__Image image;

        // Frames whose own work ran (the view gate let them through).
        public int updates;

        public Guest__Main()
        {
            // Empty effect slots from the start, as the registry's Init would leave them.
            for (int i = 0; i < eff.array.Length; i++) eff.array[i] = new Character__Effect.Effect.Array();
            sprite = new Guest__Sprite(this);
            physics = new Guest__Physics(this);
            sound = new Guest__Sound(this);
            _state = new Guest__State(this);
            _state.sit_Front.Wire(this, _state);
        }

        /// <summary>The ladder contacts of the guest's own step, per physics timing.</summary>
        public sealed class _Physics
        {
            public readonly Climb climb = new Climb();
            public sealed class Climb
            {
                public Contact[] contact;
                public int margin_Bottom;
                public sealed class Contact { public bool top, bottom; }
            }
        }

        /// <summary>The figure's animation values: the step animation a state runs and the blink.</summary>
        public sealed class __Sprite
        {
            public int step, step_Max;
            public float timer, time;
            public readonly Blink blink = new Blink();
            public sealed class Blink { public int step = 1; public float timer; }
        }

        /// <summary>The working values of the guest's current state: its step, timer and the chain links, by user name.</summary>
        public sealed partial class __State
        {
            public int step, number;
            public float timer, time;
            public readonly Hand_In_Hand _hand_In_Hand = new Hand_In_Hand();
            public sealed class Hand_In_Hand { public readonly User user = new User(); }
            public sealed class User { public string front = "", back = ""; }
        }

        // ---- coming to life ----

        /// <summary>
        /// A new guest, in order: its body at the place and facing, its dressing, its figure's band, its name tag and
        /// effects, then standing idle so the arriving state is a change, mounted at once when it arrives riding,
        /// the arriving state applied and one physics step.
        /// </summary>
        public void Init(Manager Mag, int Id, Vector2 Position, int Direction_, int State, int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id, string Dressing)
        {
            mag = Mag;
            physics.mag = Mag;
            physics.Init(Position, Direction_);
            Init__Dressing(Dressing);
            sprite.depth_Id = Id + Guest__Sprite.depth_Offset;
            Name_Refresh();
            mag.character.effect.Init(ref eff);
            state = mag.character.state._id.idle.standard;
            Init__State__Objects(State, Kind_Id, Object_Id, Parent_Name, Parent_Id);
            _state.To(State, true);
            physics._Update();
        }

        /// <summary>Thirteen slots from the dressing text; a missing or unknown entry gives the slot's default.</summary>
        public void Init__Dressing(string Dressing)
        {
            dressing_Id = _Dressing.Default();
            if (!string.IsNullOrEmpty(Dressing)) _Dressing.String_To_Id(ref dressing_Id, Dressing);
        }

        /// <summary>
        /// A guest that arrives riding mounts at once, but only an object of its riding state's family (a horse for
        /// a horse state, a bicycle for a bicycle state, ...), whatever kind the ids name.
        /// </summary>
        public bool Init__State__Objects(int State, int Kind_Id, int Object_Id, string Parent_Name, int Parent_Id)
        {
            var sp = mag.character.state.term.special;
            if (!mag.character.state.term.Special__Objects(State) || !Term_Objects(Kind_Id, Object_Id)) return false;
            var om = mag.objects.kinds[Kind_Id].objects[Object_Id];
            bool fits = (sp.Horse(State) && om.horse != null) || (sp.Bicycle(State) && om.bicycle != null)
                || (sp.Motorcycle(State) && om.motorcycle != null) || (sp.Car(State) && om.car != null);
            if (!fits)
            {
                Peer__Warning.Write("guest ride", "Guest " + Log.Quote(name) + " arrived riding object " + Kind_Id + "/" + Object_Id + ", which is not of its riding state's family; it stands unmounted.");
                return false;
            }
            // Mounted silently by its ride's handler, which refuses an object someone else rides.
            Objects_Clear();
            return _state.Special.objects.Start(Kind_Id, Object_Id, Parent_Name, Parent_Id, true);
        }

        // ---- the frame ----

        /// <summary>Near the view only: the state's frame, the physics step, the figure and the liquid effects.</summary>
        public void _Update()
        {
            if (mag?.camera == null || !mag.camera.Term__Display(phy.position.world, Guest__Sprite.display_Offset)) return;
            updates++;
            Speed_Add_Zero();
            _state._Update();
            physics._Update();
            if (phy.tiles != null) mag.character.effect.Liquid__Update(ref eff, ref phy, state, false);
        }

        // ---- name tag and pointer ----

        /// <summary>The tag shows when the show-names setting is on and the guest is not hidden out of sight.</summary>
        public bool Term_Name_Display() =>
            Global.setting.multiplayer.guest_Name && (mag == null || !mag.character.state.term.special.Hide__Invisible(state));

        public void Name_Refresh() => sprite.Name_Refresh(this);

        /// <summary>The pointer shows only while the guest is out of view and not hidden out of sight.</summary>
        public void Cursor_Refresh()
        {
            if (cursor == null || mag == null) return;
            bool show = !mag.character.state.term.special.Hide__Invisible(state)
                && mag.camera != null && !mag.camera.Term__Display(phy.position.world, Guest__Sprite.display_Offset);
            MyBehaviour.Active(cursor.root, show);
        }

        // ---- facing, speed, root ----

        /// <summary>Faces the guest a way; its figure is mirrored to match.</summary>
        public void Direction(int Direction_)
        {
            phy.direction = Direction_;
            if (image?.root != null) MyBehaviour.ScaleSetX(image.root, Direction_ == MyBehaviour.left ? -1f : 1f);
        }

        public void Direction_Random() => Direction(GameRandom.Range(0, 2) == 0 ? MyBehaviour.right : MyBehaviour.left);

        public void Speed_Zero() { phy.speed.x = 0f; phy.speed.y = 0f; }
        public void Speed_Zero_X() => phy.speed.x = 0f;
        public void Speed_Zero_Y() => phy.speed.y = 0f;

        public void Speed_Add_Zero()
        {
            phy.speed.add.x = 0f;
            phy.speed.add.y = 0f;
        }

        public void Speed_Add() { Speed_Add_X(); Speed_Add_Y(); }
        public void Speed_Add_X() { if (phy.speed.x != 0f) phy.speed.add.x += phy.speed.x.TiMe(); }
        public void Speed_Add_Y() { if (phy.speed.y != 0f) phy.speed.add.y += phy.speed.y.TiMe(); }

        public void Root_Position_Y(float Y)
        {
            phy.root.position_Y = Y;
            root = new Vector2(root.x, Y);
        }

        public void Root_Angle(float Angle)
        {
            phy.root.angle = Angle;
            root = new Vector2(Angle, root.y);
        }

        public void Root__Reset()
        {
            Root_Position_Y(0f);
            Root_Angle(0f);
        }

        // ---- the bound object ----

        public bool Term_Objects(int Kind_Id, int Object_Id) => mag?.objects != null && mag.objects.Term__Kind_Object_Id(Kind_Id, Object_Id);

        /// <summary>The object becomes held or ridden by this guest under the number the guest's device gave it.</summary>
        public bool Objects_Bind(Manager Mag, int Kind_Id, int Object_Id, int Parent_Id)
        {
            if (!Mag.objects.Term__Kind_Object_Id(Kind_Id, Object_Id)) return false;
            var p = Mag.objects.kinds[Kind_Id].objects[Object_Id]._parent;
            p.type = Objects__Manager._parent.type.guest;
            p.name = name;
            p.id = Parent_Id;
            p.guest = this;
            return true;
        }

        public void Objects_Clear()
        {
            objects.kind_Id = -1;
            objects.object_Id = -1;
            objects.parent_Name = "";
            objects.parent_Id = -1;
        }
    }
}
