/*
 * Builds and reads the messages that change the world: tile edits, switches, cell states,
 * explosions, and the backdrop, period and weather. Readers load the text into R with Read, take
 * its fields by index, ask Good, and then test cell, ids and ranges. Receivers act only after a
 * true result, by a call on mag's tile, explosion, player or background objects, or by writing a
 * cell's state directly. The tile readers are public and take the message kind as an argument, so
 * host broadcasts and client requests can share them. Fields must be read before Good is asked,
 * and the cell must be checked before the tile array is indexed.
 */
using Engine;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>The world edits: tile changes and requests, switches, small cell states, and explosions.</summary>
    public sealed partial class Network__Multiplayer__Common__Transfer
    {
        // ---- builders ----

        /// <summary>A tile change as the host sends it (the replace broadcast uses the same text).</summary>
        public string Tile__Add__Send(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String) =>
            W.Point(Position).Int(Depth).Int(Tile_Id).Int(Is_Effect).Text(String).End();

        /// <summary>
        /// Four fields, the cell at 0 and 1, the layer at 2 and the effect type at 3. That last one
        /// is a choice of three values, not the 0 or 1 flag of an add or a clear.
        /// </summary>
        public string Tile__Remove__Send(Vector2 Position, int Depth, int Effect_Type) => W.Point(Position).Int(Depth).Int(Effect_Type).End();
        public string Tile__Clear__Send(Vector2 Position, int Is_Effect) => W.Point(Position).Int(Is_Effect).End();

        /// <summary>
        /// The six fields of the host's change with the enforcement flag added at 6. Keeping it
        /// last is what lets Tile__Read take both forms with the same indexes.
        /// </summary>
        public string Tile__Replace__Request(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String, bool Enforcement) =>
            W.Point(Position).Int(Depth).Int(Tile_Id).Int(Is_Effect).Text(String).Flag(Enforcement).End();

        /// <summary>
        /// Same text as a replace request, so only the message kind tells adding from replacing.
        /// </summary>
        public string Tile__Add__Request(Vector2 Position, int Depth, int Tile_Id, int Is_Effect, string String, bool Enforcement) =>
            Tile__Replace__Request(Position, Depth, Tile_Id, Is_Effect, String, Enforcement);

        public string Tile__Remove__Request(Vector2 Position, int Depth, int Effect_Type, bool Enforcement) =>
            W.Point(Position).Int(Depth).Int(Effect_Type).Flag(Enforcement).End();

        /// <summary>
        /// A clear has no enforcement flag, so request and broadcast are the same three fields, and
        /// Tile__Read__Clear needs no switch between them.
        /// </summary>
        public string Tile__Clear__Request(Vector2 Position, int Is_Effect) => Tile__Clear__Send(Position, Is_Effect);
        /// <summary>
        /// X, Y and Depth lead the small cell messages as fields 0 to 2, the order Cell__Read
        /// relies on; each message's own values start at 3.
        /// </summary>
        public string Tile__Lock__Send(int X, int Y, int Depth, bool Enable) => W.Int(X).Int(Y).Int(Depth).Flag(Enable).End();
        /// <summary>
        /// No layer is sent, so the type is field 2 and this message has a reader of its own in
        /// place of Cell__Read.
        /// </summary>
        public string Tile__Trigger_Origin__Send(int X, int Y, int Type) => W.Int(X).Int(Y).Int(Type).End();
        public string Tile__Toggle_State__Send(int X, int Y, int Depth, int State, int Direction) => W.Int(X).Int(Y).Int(Depth).Int(State).Int(Direction).End();
        public string Tile__State__Step__Send(int X, int Y, int Depth, int Step) => W.Int(X).Int(Y).Int(Depth).Int(Step).End();

        public string Tile__State__Swing_Leave_Jump__Send(int X, int Y, int Depth, float Timer, float Speed) =>
            W.Int(X).Int(Y).Int(Depth).Float(Timer).Float(Speed).End();

        public string Tile__State__Drum_Kit__Send(int X, int Y, int Depth, int State_Id) => W.Int(X).Int(Y).Int(Depth).Int(State_Id).End();
        public string Explosion__Range__Request__Send(Vector2 Position, int Step) => W.Point(Position).Int(Step).End();
        public string Explosion__Camera_Shake__Send(Vector2 Position) => W.Point(Position).End();
        public string Explosion__Player__Send(Vector2 Position, int Step) => W.Point(Position).Int(Step).End();

        // ---- tile changes: read, checked, handed over whole ----

        /// <summary>A tile change's fields: cell, layer, tile id, effect flag and text (the request adds the enforcement flag).</summary>
        public struct Tile_Change
        {
            public Vector2 cell;
            /// <summary>
            /// What effect means depends on the message: 0 or 1 for a change or a clear, one of the
            /// remove effect types for a removal. A removal leaves id and text at their defaults,
            /// and a clear leaves depth at 0 too, so those must not be read as sent values.
            /// </summary>
            public int depth, id, effect;
            public string text;
            public bool enforcement;
        }

        /// <summary>The six or seven fields of a tile change, checked; false (logged) when one does not hold.</summary>
        public bool Tile__Read(string Kind, string Data, bool Is_Request, out Tile_Change C)
        {
            // Fills the out value before the first return. After a false, C may be empty or partly
            // filled, so only a true result makes it usable.
            C = default;
            if (!Read(Kind, Data, Is_Request ? 7 : 6)) return false;
            // The cell is taken as two whole numbers, although the builder writes it with Point,
            // so that x and y can be tested as grid indexes and named in the Drop reason.
            int x = R.Int(0), y = R.Int(1);
            C.cell = new Vector2(x, y);
            C.depth = R.Int(2);
            C.id = R.Int(3);
            C.effect = R.Int(4);
            C.text = R.Text(5);
            if (Is_Request) C.enforcement = R.Flag(6);
            // Asked after the last field, the optional one included, and before a value is judged.
            // The tests that follow stop at the first that fails, so one bad message gives one
            // reason.
            if (!Good(Kind)) return false;
            // The layer is tested together with x and y: a good cell with a layer outside the grid
            // is refused as well.
            if (!Term__Cell(x, y, C.depth)) return Drop(Kind, "cell " + x + "," + y + " layer " + C.depth + " is not in the grid");
            if (!Term__Tile_Id(C.id)) return Drop(Kind, "tile " + C.id + " is none of this game's");
            if (C.effect != 0 && C.effect != 1) return Drop(Kind, "its effect flag is neither 0 nor 1");
            if (!Term__Tile_Text(C.text)) return Drop(Kind, "its text holds a separator");
            return true;
        }

        /// <summary>A removal's fields: cell, layer, effect type (the request adds the enforcement flag).</summary>
        public bool Tile__Read__Remove(string Kind, string Data, bool Is_Request, out Tile_Change C)
        {
            C = default;
            if (!Read(Kind, Data, Is_Request ? 5 : 4)) return false;
            int x = R.Int(0), y = R.Int(1);
            C.cell = new Vector2(x, y);
            C.depth = R.Int(2);
            C.effect = R.Int(3);
            // Field 4 exists only in the request; in a broadcast the flag keeps the false it got
            // from default.
            if (Is_Request) C.enforcement = R.Flag(4);
            if (!Good(Kind)) return false;
            if (!Term__Cell(x, y, C.depth)) return Drop(Kind, "cell " + x + "," + y + " layer " + C.depth + " is not in the grid");
            // The allowed effect types are read from the remover itself, so they follow its
            // values; a new type has to be added to the test below before it gets through.
            var t = mag.tile.change._remove.effect_Type;
            if (C.effect != t._null && C.effect != t.tile && C.effect != t._break) return Drop(Kind, "effect type " + C.effect + " is none of this game's");
            return true;
        }

        /// <summary>A clear's fields: cell and effect flag.</summary>
        public bool Tile__Read__Clear(string Kind, string Data, out Tile_Change C)
        {
            C = default;
            if (!Read(Kind, Data, 3)) return false;
            int x = R.Int(0), y = R.Int(1);
            C.cell = new Vector2(x, y);
            C.effect = R.Int(2);
            if (!Good(Kind)) return false;
            // A clear names no layer, so the cell alone is tested here.
            if (!Term__Cell(x, y)) return Drop(Kind, "cell " + x + "," + y + " is not in the grid");
            if (C.effect != 0 && C.effect != 1) return Drop(Kind, "its effect flag is neither 0 nor 1");
            return true;
        }

        public bool Tile__Read__Trigger(string Kind, string Data, out int X, out int Y, out int Type)
        {
            X = Y = Type = 0;
            if (!Read(Kind, Data, 3)) return false;
            X = R.Int(0);
            Y = R.Int(1);
            Type = R.Int(2);
            if (!Good(Kind)) return false;
            if (!Term__Cell(X, Y)) return Drop(Kind, "cell " + X + "," + Y + " is not in the grid");
            // Types run from 0 to number - 1: if number were 5, then 4 would pass and 5 would be
            // dropped.
            if (Type < 0 || Type >= mag.tile.toggle.type.number) return Drop(Kind, "trigger " + Type + " is none of this game's");
            return true;
        }

        public void Tile__Replace__Receive(string Data)
        {
            // False is passed because the host's broadcast has six fields and no enforcement flag.
            // Add and replace share the reader and differ only in the message kind and the method
            // called at the end.
            if (Tile__Read("server.client.tile.replace", Data, false, out var c)) mag.tile.change.Receive__Replace(c.cell, c.depth, c.id, c.effect, c.text);
        }

        public void Tile__Add__Receive(string Data)
        {
            if (Tile__Read("server.client.tile.add", Data, false, out var c)) mag.tile.change.Receive__Add(c.cell, c.depth, c.id, c.effect, c.text);
        }

        public void Tile__Remove__Receive(string Data)
        {
            if (Tile__Read__Remove("server.client.tile.remove", Data, false, out var c)) mag.tile.change.Receive__Remove(c.cell, c.depth, c.effect);
        }

        public void Tile__Clear__Receive(string Data)
        {
            if (Tile__Read__Clear("server.client.tile.clear", Data, out var c)) mag.tile.change.Receive__Clear(c.cell, c.effect);
        }

        public void Tile__Trigger_Origin__Receive(string Data)
        {
            // The reader gives x and y as ints already tested against the grid; they become a
            // Vector2 only here, for Trigger_Origin.
            if (Tile__Read__Trigger("server.client.tile.trigger_Origin", Data, out int x, out int y, out int type))
                mag.tile.toggle.Trigger_Origin(new Vector2(x, y), type, true);
        }

        // ---- small cell states ----

        bool Cell__Read(string Kind, string Data, int Fields, out int X, out int Y, out int Depth)
        {
            // Takes the three fields that open a small cell message and judges nothing yet. The
            // caller reads its own fields from index 3 on and then calls Cell__Check, so that the
            // Good in it covers those as well.
            X = Y = Depth = 0;
            if (!Read(Kind, Data, Fields)) return false;
            X = R.Int(0);
            Y = R.Int(1);
            Depth = R.Int(2);
            return true;
        }

        /// <summary>
        /// Good comes first, then the grid test; Drop runs only when the grid test fails, and its
        /// false is the result. The methods below index mag.tile.tiles with x, y and d straight
        /// after this, so a cell outside the grid has to stop here.
        /// </summary>
        bool Cell__Check(string Kind, int X, int Y, int Depth) =>
            Good(Kind) && (Term__Cell(X, Y, Depth) || Drop(Kind, "cell " + X + "," + Y + " layer " + Depth + " is not in the grid"));

        public void Tile__Lock__Receive(string Data)
        {
            const string kind = "common.tile._lock";
            if (!Cell__Read(kind, Data, 4, out int x, out int y, out int d)) return;
            bool enable = R.Flag(3);
            if (Cell__Check(kind, x, y, d)) mag.tile.Lock(x, y, d, enable);
        }

        public void Tile__Toggle_State__Receive(string Data)
        {
            const string kind = "common.tile.toggle_State";
            if (!Cell__Read(kind, Data, 5, out int x, out int y, out int d)) return;
            int state = R.Int(3), direction = R.Int(4);
            if (!Cell__Check(kind, x, y, d)) return;
            // The state may be 0 to 64 and the direction -1, 0 or 1. Either one outside drops the
            // message before the switch is touched.
            if (state < 0 || state > 64 || direction < -1 || direction > 1) { Drop(kind, "its state or direction is none a switch has"); return; }
            mag.tile.toggle._State(x, y, d, state, direction);
        }

        public void Tile__State__Step__Receive(string Data)
        {
            const string kind = "common.tile.state_Step";
            if (!Cell__Read(kind, Data, 4, out int x, out int y, out int d)) return;
            int step = R.Int(3);
            if (!Cell__Check(kind, x, y, d)) return;
            if (step < 0 || step > 64) { Drop(kind, "step " + step + " is none a tile has"); return; }
            var cell = mag.tile.tiles[x, y, d];
            // Writes the step only when it differs, while the refresh after it runs either way.
            if (cell.state.step != step) cell.state.step = step;
            mag.graphic.Refresh_Now();
        }

        public void Tile__State__Swing_Leave_Jump__Receive(string Data)
        {
            const string kind = "common.tile.state_Swing_Leave_Jump";
            if (!Cell__Read(kind, Data, 5, out int x, out int y, out int d)) return;
            float timer = R.Float(3), speed = R.Float(4);
            if (!Cell__Check(kind, x, y, d)) return;
            var cell = mag.tile.tiles[x, y, d];
            // The message carries only timer and speed; the state id is set to swing here, so the
            // cell becomes a swinging one even if it was in another state on this device.
            int swing = mag.tile.__state.id.swing;
            if (cell.state.id != swing) cell.state.id = swing;
            if (cell.state.timer != timer) cell.state.timer = timer;
            if (cell.state.speed != speed) cell.state.speed = speed;
        }

        public void Tile__State__Drum_Kit__Receive(string Data)
        {
            const string kind = "common.tile.state_Drum_Kit";
            if (!Cell__Read(kind, Data, 4, out int x, out int y, out int d)) return;
            int state = R.Int(3);
            if (!Cell__Check(kind, x, y, d)) return;
            // The state must be one of five drums or _null, which sets the cell back to no drum.
            // It is a list and not a range, so a new drum has to be added to the test to be heard
            // from other players.
            var k = mag.tile.__state.id.drum_Kit;
            if (state != k.hi_Hats && state != k.crash && state != k.snare && state != k.floor && state != k.ride && state != mag.tile.__state.id._null)
            {
                Drop(kind, "state " + state + " is no drum of the kit");
                return;
            }
            var cell = mag.tile.tiles[x, y, d];
            if (cell.state.id != state) cell.state.id = state;
            // Step and timer go back to 0 even when the id is unchanged, so the same drum struck
            // twice in a row begins again.
            cell.state.step = 0;
            cell.state.timer = 0f;
            mag.graphic.Refresh_Now();
        }

        // ---- explosions ----

        bool Explosion__Read(string Kind, string Data, bool Has_Step, out Vector2 Position, out int Step)
        {
            Position = default;
            Step = 0;
            // The place takes two fields, so the step, when there is one, is field 2 and makes the
            // least count 3. Without it Step stays 0.
            if (!Read(Kind, Data, Has_Step ? 3 : 2)) return false;
            Position = R.Point(0);
            if (Has_Step) Step = R.Int(2);
            if (!Good(Kind)) return false;
            // Steps 0 to 4 pass and 5 is dropped. The place is not judged here, since each caller
            // has its own test for it.
            if (Has_Step && (Step < 0 || Step > 4)) return Drop(Kind, "explosion step " + Step + " is none of this game's");
            return true;
        }

        /// <summary>A client's blast on the host: only while building is allowed, at a cell of the world.</summary>
        public void Explosion__Range__Request__Receive(string Data)
        {
            const string kind = "client.explosion.range.request";
            // Tested before the text is read, so while building is off a request is passed over
            // without a Drop.
            if (!multi._setting.allow_Build) return;
            if (!Explosion__Read(kind, Data, true, out var p, out int step)) return;
            // The grid test uses the place cut to whole numbers, so 5.9, 3.2 is tested as cell 5,
            // 3, while Receive__Range gets p with its fractions.
            if (!Term__Cell((int)p.x, (int)p.y)) { Drop(kind, "cell " + p.x + "," + p.y + " is not in the grid"); return; }
            mag.tile.explode.Receive__Range(p, step);
        }

        public void Explosion__Camera_Shake__Receive(string Data)
        {
            // The shake needs only a place that passes Term__World, not a cell of the grid; a
            // place that fails is passed over without a Drop from here.
            if (Explosion__Read("server.client.explosion.camera_Shake", Data, false, out var p, out _) && Term__World(p))
                mag.tile.explode.Receive_Camera_Shake_(p);
        }

        public void Explosion__Player__Receive(string Data)
        {
            const string kind = "server.client.explosion.player";
            if (!Explosion__Read(kind, Data, true, out var p, out int step)) return;
            if (!Term__Cell((int)p.x, (int)p.y)) { Drop(kind, "cell " + p.x + "," + p.y + " is not in the grid"); return; }
            // Acts on mag.player, the player of this device, and reaches it only with a step of 0
            // to 4 and a place whose cell is in the grid.
            mag.player._state.standard.air.Tumble__Explode(p, step);
        }

        // ---- backdrop, day period and weather, from the host ----

        bool Id__Read(string Kind, string Data, int Number, out int Id)
        {
            // The whole text is one number, so Int_Of parses Data itself and R is not used. Ids
            // run from 0 to Number - 1: with a Number of 6, 5 passes and 6 is dropped, as is a
            // text that does not parse.
            if (Network__Multiplayer__Text__Reader.Int_Of(Data, out Id) && Id >= 0 && Id < Number) return true;
            return Drop(Kind, "it is no id of its catalogue");
        }

        public void Background__Change__Receive(string Data)
        {
            // The parsed id is thrown away: it only proves the text good, and Receive is given the
            // text itself. Period and weather work the same way, each with the count of its own
            // catalogue.
            if (Id__Read("server.client.background.change", Data, Background__Bg._number, out _)) mag.bg.bg.Receive(Data);
        }

        public void Period__Change__Receive(string Data)
        {
            if (Id__Read("server.client.period.change", Data, Background__Period._number, out _)) mag.bg.period.Receive(Data);
        }

        public void Weather__Change__Receive(string Data)
        {
            if (Id__Read("server.client.weather.change", Data, Background__Weather._number, out _)) mag.bg.weather.Receive(Data);
        }
    }
}
