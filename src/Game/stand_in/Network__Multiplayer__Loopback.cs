// Stand-in until the realtime room arrives: the room's receive side for the chain's messages, so what one device sent
// (its passage's calls) can be handed to another device's game and applied as the room's receivers apply it.
namespace Zuno
{
    /// <summary>Applies the chain's messages and the per-frame player sync of one device to another device's game.</summary>
    public static class Network__Multiplayer__Loopback
    {
        /// <summary>
        /// One message Sender's device sent: to this device's player when it names it, else to the guest it names.
        /// A message naming no one here is dropped.
        /// </summary>
        public static void Receive(Manager Mag, string Sender, Network__Multiplayer__Passage.Call C)
        {
            var hih = Mag.player._state.standard.action.hand_In_Hand;
            var H = Mag.character.state._id.hand_In_Hand;
            bool own = !string.IsNullOrEmpty(C.text) && C.text == Mag.player.Network_Name();
            int i = 0;
            bool guest = !own && !string.IsNullOrEmpty(C.text) && Mag.guest.Term_Have_Guest(ref i, C.text);
            var g = guest ? Mag.guest.guests[i] : null;
            switch (C.name)
            {
                case "Hand_In_Hand__Join":
                    if (own) hih.Join__Receive(Sender);
                    else if (guest) g._state.hand_In_Hand.Join__Receive(H, Sender);
                    break;
                case "Hand_In_Hand__Relieve": if (own) hih.Relieve__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Front__Start__Initiative": if (own) hih.Shake__Front__Initiative__Start__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Front__End__Initiative": if (own) hih.Shake__Front__Initiative__End__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Back__Start__Initiative": if (own) hih.Shake__Back__Initiative__Start__Receive(Sender); break;
                case "Hand_In_Hand__Shake__Back__End__Initiative": if (own) hih.Shake__Back__Initiative__End__Receive(Sender); break;
                case "State__To":
                    if (own) Mag.player._state.To__Receive(C.a, Sender);
                    else if (guest) g.state = C.a;
                    break;
                case "Direction":
                    if (own) hih.Direction__Receive(Sender, C.a);
                    else if (guest) g.Direction(C.a);
                    break;
                case "Position":
                    if (own) hih.Position__Receive(Sender, C.position.x, C.position.y);
                    else if (guest) g.phy.position.world = C.position;
                    break;
                case "Speed_Y":
                    if (own) hih.Speed_Y__Receive(Sender, C.position.y);
                    else if (guest) g.phy.speed.y = C.position.y;
                    break;
                case "Effect": Mag.effect._Set(C.a, C.position, C.b); break;
                // Sounds reach the room only from a world room with others, and arrive as the room's text.
                case "Sound": if (C.flag) Mag.sound.Play_Position__Receive(C.text); break;
                case "Sound_Id": if (C.flag) Mag.sound.Play__Receive(C.text); break;
                case "Sound__Stop": if (C.flag) Mag.sound.Stop__Receive(C.text); break;
                default:
                    if (C.name != null && C.name.StartsWith("Objects_", System.StringComparison.Ordinal)) Objects(Mag, Sender, C.name, C.data);
                    break;
            }
        }

        /// <summary>
        /// A world-object message, its fields read from its data as the room carries them ('¦' between fields). The
        /// sender is the one the room names, never one the data claims. A message that does not read is dropped.
        /// </summary>
        public static void Objects(Manager Mag, string Sender, string Name, string Data)
        {
            var f = (Data ?? "").Split('¦');
            var ci = System.Globalization.CultureInfo.InvariantCulture;
            bool ok = true;
            int I(int k) { if (k < f.Length && int.TryParse(f[k], System.Globalization.NumberStyles.Integer, ci, out int v)) return v; ok = false; return 0; }
            float F(int k) { if (k < f.Length && float.TryParse(f[k], System.Globalization.NumberStyles.Float, ci, out float v)) return v; ok = false; return 0f; }
            string S(int k) { if (k < f.Length) return f[k]; ok = false; return ""; }
            var o = Mag.objects;
            var g = Mag.guest;
            switch (Name)
            {
                case "Objects_Add": { int k = I(0); var p = new Engine.Vector2(F(1), F(2)); int d = I(3); if (ok) o.Receive__Add(Sender, k, p, d); break; }
                case "Objects_Remove": { int k = I(0), id = I(1); if (ok) o.Receive__Remove(Sender, k, id); break; }
                case "Objects_Add_Gacha_Ball": { int k = I(0); var p = new Engine.Vector2(F(1), F(2)); int s = I(3); if (ok) o.Receive__Add_Gacha_Ball(Sender, k, p, s); break; }
                case "Objects_Add_Bullet":
                    {
                        int k = I(0); var p = new Engine.Vector2(F(1), F(2)); int a = I(3), s = I(4); string owner = S(5); int n = I(6);
                        if (ok) o.Receive__Add__Bullet(Sender, k, p, a, s, owner, n);
                        break;
                    }
                case "Objects_Bounce":
                    {
                        int k = I(0); string prev = S(1); int prev_N = I(2); string now = S(3); int now_N = I(4);
                        var p = new Engine.Vector2(F(5), F(6)); int a = I(7), s = I(8);
                        if (ok) o.Receive__Bounce(Sender, k, prev, prev_N, now, now_N, p, a, s);
                        break;
                    }
                case "Objects_Bicycle_Light_Step": { int k = I(0); string h = S(1); int n = I(2), s = I(3), id = I(4); if (ok) o.Receive__Bicycle__Light__Step(Sender, k, h, n, s, id); break; }
                case "Objects_Motorcycle_Light_Step": { int k = I(0); string h = S(1); int n = I(2), s = I(3), id = I(4); if (ok) o.Receive__Motorcycle_Light_Step(Sender, k, h, n, s, id); break; }
                case "Objects_Pick_Up": { int k = I(1), id = I(2), n = I(3); if (ok) g.State__Pick_Up(Sender, k, id, n); break; }
                case "Objects_Pick_Down": { int k = I(1), n = I(2); var p = new Engine.Vector2(F(3), F(4)); int d = I(5); if (ok) g.State__Pick_Down(Sender, k, n, p, d); break; }
                case "Objects_Throw":
                    {
                        int k = I(1), n = I(2); var p = new Engine.Vector2(F(3), F(4)); int d = I(5), sx = I(6), sy = I(7), t = I(8);
                        if (ok) g.State__Throw(Sender, k, n, p, d, sx, sy, t);
                        break;
                    }
                case "Objects_Ride": { int k = I(1), id = I(2), n = I(3); if (ok) g.State_Ride(Sender, k, id, n); break; }
                case "Objects_Ride_Out_Idle": { int k = I(1), n = I(2); var p = new Engine.Vector2(F(3), F(4)); int d = I(5); if (ok) g.State__Ride_Out__Idle(Sender, k, n, p, d); break; }
                case "Objects_Ride_Out_Move":
                    {
                        int k = I(1), n = I(2); var p = new Engine.Vector2(F(3), F(4)); int d = I(5); float sx = F(6), sy = F(7);
                        if (ok) g.State__Ride_Out__Move(Sender, k, n, p, d, sx, sy);
                        break;
                    }
                default: ok = false; break;
            }
            if (!ok) Engine.Log.Warning("An object message " + Name + " \"" + Data + "\" from " + Sender + " was dropped: it does not read.");
        }

        /// <summary>
        /// The per-frame player sync: the guest named User takes the state, place, facing and ground contact that
        /// User's device reports, except the place and facing of a follower this device leads (it moves that one itself).
        /// </summary>
        public static void Sync(Manager Mag, string User, int State, Engine.Vector2 Position, int Direction, bool Contact_Bottom)
        {
            int i = 0;
            if (string.IsNullOrEmpty(User) || !Mag.guest.Term_Have_Guest(ref i, User)) return;
            var g = Mag.guest.guests[i];
            var hih = Mag.player._state.standard.action.hand_In_Hand;
            bool led = hih.Term__Guest__Led(i);
            g.phy.contact.bottom = Contact_Bottom;
            // A guest taking off is heard where it is, as its own sounds will play it.
            if (g.state != State && Mag.character.state.term.standard.Jump(State)) Mag.sound?.Play(_Sound._id.se.jump, Position);
            g.state = State;
            if (led) return;
            g.phy.position.world = Position;
            g.Direction(Direction);
        }
    }
}
