using Engine;
using Zuno.Core;
using Zuno.Objects;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The host's side of every edit of its world: it sends its own changes to all clients, and it takes the
    /// clients' requests, checks them against its build permission, applies them to its world and sends the result
    /// to all, the asking client included. A player's own action (picking up or putting down a held tile, drinking,
    /// watering, turning a seat) is granted without the permission only after the host's own check of the cell's
    /// tile and of the player's reach, never on the client's word; a refused edit is answered, to the asker alone,
    /// with the cell's true content.
    /// </summary>
    public sealed class Network__Multiplayer__World__Server__Transfer : MyBehaviour
    {
        public Manager mag;
        public Network__Multiplayer multi;
        public Network__Multiplayer__Server server;
        public Network__Multiplayer__Common__Transfer common;
        public Network__Multiplayer__World world;

        /// <summary>How far, in tiles, a player's own hand reaches from where its guest stands here.</summary>
        public const float reach_Tiles = 4f;

        Network__Multiplayer__World__Method._Server._Client M => world.method.server.client;

        /// <summary>One of the host's broadcasts of a world change; a player coming in gets it again once it is a guest.</summary>
        void Broadcast(int Method, string Data)
        {
            world.transfer.Send(Method, Data);
            world.server_Invite.Record(Method, Data);
        }

        // ---- the host's own changes ----

        public void Tile__Replace__Send(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String) =>
            Broadcast(M.tile.replace, common.Tile__Add__Send(Position, Depth, Tile_Id, Is_Effect, String));

        public void Tile__Add__Send(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String) =>
            Broadcast(M.tile.add, common.Tile__Add__Send(Position, Depth, Tile_Id, Is_Effect, String));

        public void Tile__Remove__Send(Vector2 Position, int Depth, int Effect_Type) => Broadcast(M.tile.remove, common.Tile__Remove__Send(Position, Depth, Effect_Type));
        public void Tile__Clear__Send(Vector2 Position, int Is_Effect) => Broadcast(M.tile.clear, common.Tile__Clear__Send(Position, Is_Effect));
        public void Tile__Trigger_Origin__Send(int X, int Y, int Type) => Broadcast(M.tile.trigger_Origin, common.Tile__Trigger_Origin__Send(X, Y, Type));
        /// <summary>The host's new object to every client; an animal, just made here, begins its walk by dice every device seeds alike.</summary>
        public void Objects__Add__Send(int Kind_Id, Vector2 Position, int Direction)
        {
            Broadcast(M.objects.add, common.Objects__Add__Send(Kind_Id, Position, Direction));
            mag.objects.Animal__Start_Over(Kind_Id, mag.objects.Number(Kind_Id) - 1, Objects__Manager.placed);
        }
        public void Objects__Remove__Send(int Kind_Id, int Object_Id) => Broadcast(M.objects.remove, common.Objects__Remove__Send(Kind_Id, Object_Id));
        public void Background__Change__Send() => Broadcast(M.background.change, Network__Multiplayer__Text.Int_Text(mag.bg.bg.id));
        public void Period__Change__Send() => Broadcast(M.period.change, Network__Multiplayer__Text.Int_Text(mag.bg.period.id));
        public void Weather__Change__Send() => Broadcast(M.weather.change, Network__Multiplayer__Text.Int_Text(mag.bg.weather.id));
        public void Explosion__Camera_Shake__Send(Vector2 Position) => world.transfer.Send(M.explosion.camera_Shake, common.Explosion__Camera_Shake__Send(Position));
        public void Explosion__Player__Send(Vector2 Position, int Step) => world.transfer.Send(M.explosion.player, common.Explosion__Player__Send(Position, Step));

        // ---- the clients' requests ----

        bool Allow => multi._setting.allow_Build;

        /// <summary>The tile at a cell's origin in a layer, or empty.</summary>
        int Tile_At(Vector2 Cell, int Depth, out Tile__Manager._Origin Origin)
        {
            var t = mag.tile;
            int x = (int)Cell.x, y = (int)Cell.y;
            Origin = default;
            if (!t.tiles[x, y, Depth].exist) return _Tile.id.empty;
            Origin = t.Origin(x, y, Depth);
            return Origin.id;
        }

        /// <summary>
        /// Whether a change is one a player makes with its own hands, near where its guest stands: a held tile picked
        /// up, put down or swapped, a drink taken or put down, a plant watered, a seat turned.
        /// </summary>
        public bool Term__Player_Action(string Sender, Vector2 Cell, int Depth, int Old, int New)
        {
            int i = 0;
            if (!mag.guest.Term_Have_Guest(ref i, Sender)) return false;
            var g = mag.guest.guests[i];
            float size = _Tile.pixel_Size;
            float gx = g.phy.position.world.x / size, gy = g.phy.position.world.y / size;
            float width = mag.tile.world_Size.width;
            float dx = System.Math.Abs(Cell.x + 0.5f - gx);
            if (dx > width / 2f) dx = width - dx;
            float dy = System.Math.Abs(Cell.y + 0.5f - gy);
            if (dx > reach_Tiles || dy > reach_Tiles) return false;
            var term = mag.tile.term;
            int empty = _Tile.id.empty;
            bool Held(int Id) => term.Interact__Pick(Id) || term.Interact__Pick__Change(Id);
            if (Old != empty && New == empty)
                return Held(Old) || term.Id__Drink(Old) || mag.converter.tile.Watering__Change(Old) == empty;
            if (Old == empty && New != empty) return Held(New) || term.Id__Drink(New);
            if (Old == empty || New == empty) return false;
            if (mag.converter.tile.Watering__Change(Old) == New) return true;
            if (term.Interact__Pick__Change(Old) && mag.converter.dressing.Pick_Up__Tile__Change(Old) == New) return true;
            if (Held(Old) && Held(New)) return true;
            return term.Interact__Sit__Change_Direction(Old) && term.Interact__Sit__Change_Direction(New);
        }

        /// <summary>A refused edit: the asker put nothing in place, or it applied its own action at once; either way it gets the truth.</summary>
        void Answer__Truth(string Sender, Vector2 Cell, int Depth)
        {
            int id = Tile_At(Cell, Depth, out var o);
            var send = world.transfer;
            if (id == _Tile.id.empty) send.Send_To(Sender, M.tile.remove, common.Tile__Remove__Send(Cell, Depth, mag.tile.change._remove.effect_Type._null));
            else
            {
                string text = mag.tile.tiles[o.x, o.y, Depth]._string ?? "";
                send.Send_To(Sender, M.tile.replace, common.Tile__Add__Send(new Vector2(o.x, o.y), Depth, id, 0, text));
            }
        }

        /// <summary>A request the permission allows, or a player's own action the host's own check grants.</summary>
        bool Granted(string Sender, Network__Multiplayer__Common__Transfer.Tile_Change C, int New, out bool By_Check)
        {
            By_Check = false;
            if (Allow) return true;
            if (!C.enforcement) return false;
            By_Check = Term__Player_Action(Sender, C.cell, C.depth, Tile_At(C.cell, C.depth, out _), New);
            return By_Check;
        }

        public void Tile__Replace__Request__Receive(string Sender, string Data)
        {
            if (!common.Tile__Read("client.tile.replace.request", Data, true, out var c)) return;
            if (Granted(Sender, c, c.id, out bool by_Check) && mag.tile.change.Receive__Replace(c.cell, c.depth, c.id, c.effect, c.text, by_Check))
                Tile__Replace__Send(c.cell, c.depth, c.id, c.effect, c.text);
            else Answer__Truth(Sender, c.cell, c.depth);
        }

        public void Tile__Add__Request__Receive(string Sender, string Data)
        {
            if (!common.Tile__Read("client.tile.add.request", Data, true, out var c)) return;
            if (Granted(Sender, c, c.id, out bool by_Check) && mag.tile.change.Receive__Add(c.cell, c.depth, c.id, c.effect, c.text, by_Check))
                Tile__Add__Send(c.cell, c.depth, c.id, c.effect, c.text);
            else Answer__Truth(Sender, c.cell, c.depth);
        }

        public void Tile__Remove__Request__Receive(string Sender, string Data)
        {
            if (!common.Tile__Read__Remove("client.tile.remove.request", Data, true, out var c)) return;
            if (Granted(Sender, c, _Tile.id.empty, out bool by_Check) && mag.tile.change.Receive__Remove(c.cell, c.depth, c.effect, by_Check))
                Tile__Remove__Send(c.cell, c.depth, c.effect);
            else Answer__Truth(Sender, c.cell, c.depth);
        }

        public void Tile__Clear__Request__Receive(string Sender, string Data)
        {
            if (!Allow || !common.Tile__Read__Clear("client.tile.clear.request", Data, out var c)) return;
            if (mag.tile.change.Receive__Clear(c.cell, c.effect)) Tile__Clear__Send(c.cell, c.effect);
        }

        /// <summary>A switch: always taken, since switching is play, not building.</summary>
        public void Tile__Trigger_Origin__Receive(string Sender, string Data)
        {
            if (!common.Tile__Read__Trigger("client.tile.trigger_Origin.request", Data, out int x, out int y, out int type)) return;
            mag.tile.toggle.Trigger_Origin(new Vector2(x, y), type, true);
            Tile__Trigger_Origin__Send(x, y, type);
        }

        public void Objects__Add__Request__Receive(string Sender, string Data)
        {
            if (!Allow || !common.Objects__Add__Read("client.objects.add.request", Data, out int kind, out var p, out int direction)) return;
            // Put down by a hand, an object takes the cell the place is in, as the host's own tool puts it; the guests
            // are sent that cell, never the fraction asked for, so each one stands where the host has it.
            var cell = new Vector2((int)p.x, (int)p.y);
            if (mag.objects.Term__Add_Rate(Sender) && mag.objects.Add(kind, cell, direction, true, true)) Objects__Add__Send(kind, cell, direction);
        }

        public void Objects__Remove__Request__Receive(string Sender, string Data)
        {
            if (!Allow || !common.Objects__Remove__Read("client.objects.remove.request", Data, out int kind, out int id)) return;
            if (!mag.objects.Term__Kind_Object_Id(kind, id)) return;
            mag.objects.Remove(kind, id);
            Objects__Remove__Send(kind, id);
        }

        public void Explosion__Range__Request__Receive(string Sender, string Data)
        {
            if (Allow) common.Explosion__Range__Request__Receive(Data);
        }

        /// <summary>A joiner asks once for everyone in the room at once; after that a child opens a profile now and then.</summary>
        public const int profile_Burst = Protocol.Relay.Max_Players;
        public const float profile_Rate = 10f;
        public const string profile_Pace_Kind = "profile ask rate";
        readonly Peer__Pace profile_Pace = new Peer__Pace(profile_Burst, profile_Rate, profile_Pace_Kind, "A profile ask from player ",
            " was not answered: it asks more than " + (int)profile_Rate + " a second.");

        /// <summary>
        /// The profile of the host or of one of its guests, for the client that asked and to it alone; nobody else's is
        /// answered, nor an asker past its pace.
        /// </summary>
        public void Guest__Profile__Request__Receive(string Sender, string Data)
        {
            var m = M.guest.profile.main;
            bool host = Data == mag.player.Network_Name();
            int i = 0;
            if (!host && !mag.guest.Term_Have_Guest(ref i, Data)) return;
            if (!profile_Pace.Take(Sender)) return;
            world.transfer.Send_To(Sender, m, host ? common.Guest__Profile__Request__Receive__Server(Sender) : common.Guest__Profile__Request__Receive__Client(Sender, Data, i));
        }
    }
}
