using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    // What the room hands the objects: each message is checked before it changes anything, and a message that could
    // not have come from an honest peer is dropped with one log line. A peer may only fire its own shots and strike
    // back shots as itself, so nobody can make another player's device break its tiles or blow them up.
    public sealed partial class Objects__Manager
    {
        static bool Finite(Vector2 P) => float.IsFinite(P.x) && float.IsFinite(P.y);

        static bool Drop(string What, string Sender, string Why)
        {
            Peer__Warning.Write(Sender, "object " + What, "An object message (" + What + ") from " + Log.Quote(Sender) + " was dropped: " + Why + ".");
            return false;
        }

        bool Term__Receive__Kind(string What, string Sender, int Kind_Id)
        {
            if (Template__Kind(Kind_Id) != null) return true;
            return Drop(What, Sender, "kind " + Kind_Id + " is no ball, square, vehicle or animal");
        }

        bool Term__Receive__Position(string What, string Sender, Vector2 Position) =>
            Finite(Position) || Drop(What, Sender, "the position is not a number");

        /// <summary>How many objects one peer may have made here at once, then how many a second after: past it a hand puts none down so fast.</summary>
        public const int add_Burst = 20;
        public const float add_Rate = 10f;
        readonly Peer__Pace add_Pace = new Peer__Pace(add_Burst, add_Rate, "object add rate", "An object from player ",
            " was not made: it asks for more than " + (int)add_Rate + " a second.");

        /// <summary>Sender may have one more object made now (its adds refill at <see cref="add_Rate"/> a second); a refused one is counted and said.</summary>
        public bool Term__Add_Rate(string Sender) => add_Pace.Take(Sender);

        /// <summary>The host's add to a client, or a client's request to the host (granted while the room lets guests build).</summary>
        public void Receive__Add(string Sender, int Kind_Id, Vector2 Position, int Direction)
        {
            const string what = "add";
            if (!Term__Receive__Kind(what, Sender, Kind_Id) || !Term__Receive__Position(what, Sender, Position)) return;
            var m = mag.passage;
            if (m != null && m.Term_Server_Mode())
            {
                if (!m.Term_Allow_Build() || !Add(Kind_Id, Position, Direction, true, true)) return;
                m.Objects_Add(Kind_Id, Position, Direction);
                return;
            }
            Add(Kind_Id, Position, Direction, true, true);
        }

        /// <summary>The host's removal to a client, or a client's request to the host (granted while the room lets guests build).</summary>
        public void Receive__Remove(string Sender, int Kind_Id, int Object_Id)
        {
            var m = mag.passage;
            if (m != null && m.Term_Server_Mode())
            {
                if (!m.Term_Allow_Build() || !Term__Kind_Object_Id(Kind_Id, Object_Id)) return;
                Remove(Kind_Id, Object_Id);
                m.Objects_Remove(Kind_Id, Object_Id);
                return;
            }
            Remove(Kind_Id, Object_Id);
        }

        public void Receive__Add_Gacha_Ball(string Sender, int Kind_Id, Vector2 Position, int Speed_X)
        {
            const string what = "gacha ball";
            if (!term.Gacha_Ball(Kind_Id)) { Drop(what, Sender, "kind " + Kind_Id + " is no gacha ball"); return; }
            if (System.Math.Abs(Speed_X) > _gacha_Ball.speed_X) { Drop(what, Sender, "speed " + Speed_X + " is faster than a machine throws"); return; }
            if (!Term__Receive__Position(what, Sender, Position) || !Term__Add_Rate(Sender)) return;
            Add_Gacha_Ball(Kind_Id, Position, Speed_X);
        }

        int Laser_Speed => mag.dressing?.handheld?._bullet?._laser_Gun?.speed ?? 250;

        bool Term__Receive__Shot(string What, string Sender, int Kind_Id, string Owner, Vector2 Position, int Speed)
        {
            if (!term.Bullet(Kind_Id)) return Drop(What, Sender, "kind " + Kind_Id + " is no shot");
            if (!string.Equals(Owner, Sender, System.StringComparison.Ordinal)) return Drop(What, Sender, "it names " + Owner + " as the shooter");
            if (Speed < 0 || Speed > Laser_Speed) return Drop(What, Sender, "speed " + Speed + " is not a laser gun's");
            return Term__Receive__Position(What, Sender, Position);
        }

        public void Receive__Add__Bullet(string Sender, int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id)
        {
            if (!Term__Receive__Shot("shot", Sender, Kind_Id, Parent, Position, Speed)) return;
            Add__Bullet(Kind_Id, Position, Angle, Speed, Parent, Bullet_Id);
        }

        public void Receive__Bounce(string Sender, int Kind_Id, string Parent_Prev, int Parent_Id_Prev, string Parent_New, int Parent_Id_New, Vector2 Position, int Angle, int Speed)
        {
            if (!Term__Receive__Shot("strike-back", Sender, Kind_Id, Parent_New, Position, Speed)) return;
            Bounce(Kind_Id, Parent_Prev, Parent_Id_Prev, Parent_New, Parent_Id_New, Position, Angle, Speed);
        }

        bool Term__Receive__Light(string Sender, int Step)
        {
            if (Step >= 0 && Step <= 2) return true;
            return Drop("lamp", Sender, "step " + Step + " is no lamp step");
        }

        // ---- animals walked alike ----

        /// <summary>
        /// Every animal's dice seeded from Name (a newcomer's network name), its kind and its place in its list, and
        /// its walk begun again where it stands: every device of the room does it as that player comes in, so each
        /// animal one device sees walks there as on the others. A carried or ridden one only takes its dice.
        /// </summary>
        public void Animals__Start_Over(string Name)
        {
            for (int k = 0; k < kinds.Length; k++)
            {
                // Only the kinds a world keeps go to a newcomer, as the host sends them.
                if (!term.Animal(k) || k >= _Objects.objects.Length || !_Objects.objects[k].data) continue;
                for (int i = 0; i < kinds[k].objects.Count; i++) Animal__Start_Over(k, i, Name);
            }
        }

        public void Animal__Start_Over(int Kind_Id, int Object_Id, string Name)
        {
            if (!Term__Kind_Object_Id(Kind_Id, Object_Id) || !term.Animal(Kind_Id)) return;
            var om = kinds[Kind_Id].objects[Object_Id];
            om.Dice_Seed(Dice_Seed(Name, Kind_Id, Object_Id));
            if (!om.Term_Update()) return;
            // From a standstill where it stands, as a newly made one is, so no earlier step tells the two apart.
            om.Speed_Zero();
            var at = om.phy.position;
            at.world_Prev = at.world_Check = at.world_New = at.world_End = at.world;
            om.phy.speed.add.x = om.phy.speed.add.y = 0f;
            // A new one finds its ground in its first frame, whatever its state: so does this one, or one begun again
            // in the air would hang there while its copy falls.
            om.Physics_Refresh_Now();
            om.Animal()?.Start_Over();
        }

        /// <summary>What seeds the dice of an animal the host puts down in play: no player's name.</summary>
        public const string placed = "";

        /// <summary>How many objects of a kind the world holds now; 0 for no kind.</summary>
        public int Number(int Kind_Id) => Term__Kind(Kind_Id) ? kinds[Kind_Id].objects.Count : 0;

        // The same number on every device: a string's own hash differs from run to run.
        static uint Dice_Seed(string Name, int Kind_Id, int Object_Id)
        {
            uint h = 2166136261u;
            foreach (char c in Name ?? "") h = (h ^ c) * 16777619u;
            h = (h ^ (uint)Kind_Id) * 16777619u;
            h = (h ^ (uint)Object_Id) * 16777619u;
            return h;
        }

        public void Receive__Bicycle__Light__Step(string Sender, int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id)
        {
            if (Term__Receive__Light(Sender, Step)) Bicycle__Light__Step(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id);
        }

        public void Receive__Motorcycle_Light_Step(string Sender, int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id)
        {
            if (Term__Receive__Light(Sender, Step)) Motorcycle_Light_Step(Kind_Id, Parent_Name, Parent_Id, Step, Object_Id);
        }
    }
}
