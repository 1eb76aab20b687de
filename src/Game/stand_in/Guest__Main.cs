// Stand-in until its own subsystem arrives: the names its callers in the tile world and the player's physics use, doing the least.
namespace Zuno
{
    public class Guest__Main
    {
        public Physics__Manager.Physics phy = new Physics__Manager.Physics();
        public int[] dressing_Id = new int[13];
        /// <summary>The profile the guest claims (shown as claimed; the room carries no account id).</summary>
        public readonly Account account = new Account();
        /// <summary>The account name the notices show.</summary>
        public string user_Name { get => account.user_Name; set => account.user_Name = value ?? ""; }
        /// <summary>The held or ridden object, as the guest's device reports it.</summary>
        public readonly Player__Manager.Objects objects = new Player__Manager.Objects();
        /// <summary>The drawing depth band the guest holds (2 … 21).</summary>
        public int band;
        public bool is_Enable = true;
        public float swing_Speed;
        public Engine.Vector2 root;

        public sealed class Account
        {
            public bool is_Logined;
            public string zuno_Id = "", date_Register = "", portrait = "", introduce = "", user_Name = "";
            public int gender;
            public readonly Birthday birthday = new Birthday();
            public sealed class Birthday { public int day, month, year; }
        }
        public string name = "";
        public int state;
        public readonly Guest__State _state = new Guest__State();
        public readonly Guest__Physics physics;
        public readonly Guest__Sprite sprite = new Guest__Sprite();
        public readonly __State __state = new __State();

        // The guest's figure, when a test or the remote players give it one; the chain's arms reach for it.
        public Player__Image image;

        public Guest__Main()
        {
            physics = new Guest__Physics(this);
            _state.hand_In_Hand.guest = this;
        }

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

        /// <summary>Faces the guest a way (its figure is mirrored by the remote players once they draw it).</summary>
        public void Direction(int Direction_) => phy.direction = Direction_;

        /// <summary>The links of a hand-in-hand chain, by user name.</summary>
        public sealed class __State
        {
            public readonly Hand_In_Hand _hand_In_Hand = new Hand_In_Hand();
            public sealed class Hand_In_Hand { public readonly User user = new User(); }
            public sealed class User { public string front = "", back = ""; }
        }

        public void Speed_Add_Zero()
        {
            phy.speed.add.x = 0f;
            phy.speed.add.y = 0f;
        }
    }
}
