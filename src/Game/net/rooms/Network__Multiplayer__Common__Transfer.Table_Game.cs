/*
 * Builds and reads the messages of three table games: the crocodile, the penguin trap and connect
 * four. A player who opens a game sends a ready request; the answer carries the board as it stands
 * and starts with the asker's name, and after that single moves are exchanged. A move is read by
 * Table__Read, its own fields are taken from index 2 on, Table__Check and the value checks judge
 * them, and only then does the game's UI object get a Receive call. Answers carry no table, so
 * they are matched by name instead. Builders and receivers share nothing but the order of the
 * fields, so both must change together.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The table games played together: every move names its table by the table cell's position, and only a player
    /// with that game open at that very table takes it; an answer to a request names the player who asked.
    /// </summary>
    public sealed partial class Network__Multiplayer__Common__Transfer
    {
        /// <summary>
        /// Looked up at each use and not kept, so a move goes to whichever object the gameplay UI
        /// holds at that moment.
        /// </summary>
        UI__Gameplay__Crocodile_Dentist Crocodile => mag.ui.gameplay.crocodile_Dentist;
        UI__Gameplay__Penguin_Trap Penguin => mag.ui.gameplay.penguin_Trap;
        UI__Gameplay__Connect_Four Four => mag.ui.gameplay.connect_Four;

        // ---- builders: the table's cell first, truncated to whole numbers ----

        Network__Multiplayer__Text Table(Vector2 Position) => W.Int((int)Position.x).Int((int)Position.y);

        /// <summary>
        /// The casts in Table cut toward zero: a position of 12.7, 5.2 is sent as 12 and 5. The
        /// request needs nothing else, because the receiver learns the asker from Sender.
        /// </summary>
        public string Crocodile_Dentist__Ready__Request__Send(Vector2 Position) => Table(Position).End();

        /// <summary>
        /// The answer to a ready request: the asker's name at field 0, then one flag per tooth, so
        /// tooth i travels in field i + 1. A null array sends the name alone.
        /// </summary>
        public string Crocodile_Dentist__Ready__Send__Open__Send(string Receiver, bool[] Tooth_Presseds)
        {
            var w = W.Text(Receiver);
            // The result of Flag is not used, so the loop relies on the writer adding to itself;
            // the flags and the final End must go through the same w.
            if (Tooth_Presseds != null) foreach (bool b in Tooth_Presseds) w.Flag(b);
            return w.End();
        }

        /// <summary>
        /// The table takes fields 0 and 1, so a move's own values begin at field 2, here and in the
        /// other moves built on Table.
        /// </summary>
        public string Crocodile_Dentist__State__Send(Vector2 Position, int State) => Table(Position).Int(State).End();
        public string Crocodile_Dentist__Tooth__Press__Send(Vector2 Position, int Tooth_Id) => Table(Position).Int(Tooth_Id).End();
        public string Crocodile_Dentist__To_Close__Send(Vector2 Position, int Tooth_Id) => Table(Position).Int(Tooth_Id).End();
        public string Penguin_Trap__Ready__Request__Send(Vector2 Position) => Table(Position).End();

        /// <summary>
        /// An answer has no table cell, only the asker's name, so its fields are the state at 1,
        /// the cubes at 2 and the wheel's angle at 3. The cube text travels as one field and must
        /// not hold the field separator.
        /// </summary>
        public string Penguin_Trap__Ready__Send__Send(string Receiver, int State, string Ice_Cube_Data, float Wheel_Angle) =>
            W.Text(Receiver).Int(State).Text(Ice_Cube_Data).Float(Wheel_Angle).End();

        public string Penguin_Trap__State__Start__Send(Vector2 Position, string Ice_Cube_Data) => Table(Position).Text(Ice_Cube_Data).End();
        public string Penguin_Trap__State__End__Send(Vector2 Position) => Table(Position).End();
        public string Penguin_Trap__Ice_Cube__Input_Effect__Send(Vector2 Position, int Id) => Table(Position).Int(Id).End();
        public string Penguin_Trap__Ice_Cube__Hit__Send(Vector2 Position, int Id, float Hp, float Angle) => Table(Position).Int(Id).Float(Hp).Float(Angle).End();
        public string Penguin_Trap__Ice_Cube__Drop__Send(Vector2 Position, int Id, float Angle) => Table(Position).Int(Id).Float(Angle).End();
        public string Penguin_Trap__Wheel__Rotate__Send(Vector2 Position, float Time_, float Speed) => Table(Position).Float(Time_).Float(Speed).End();
        public string Penguin_Trap__Wheel__Angle__Send(Vector2 Position, float Angle) => Table(Position).Float(Angle).End();
        public string Connect_Four__Ready__Request__Send(Vector2 Position) => Table(Position).End();
        public string Connect_Four__Ready__Send__Send(string Receiver, string Slot_Data) => W.Text(Receiver).Text(Slot_Data).End();
        /// <summary>
        /// The table is cut to whole numbers but the piece's place goes through Point as it is.
        /// That gives five fields: the table at 0 and 1, the type at 2 and the piece at 3 and 4.
        /// </summary>
        public string Connect_Four__Piece__Pick__Send(Vector2 Position, int Type, Vector2 Piece_Position) => Table(Position).Int(Type).Point(Piece_Position).End();
        public string Connect_Four__Piece__Keep__Send(Vector2 Position, int Type, Vector2 Piece_Position) => Table(Position).Int(Type).Point(Piece_Position).End();
        public string Connect_Four__Piece__Fall__Drop__Send(Vector2 Position) => Table(Position).End();

        /// <summary>
        /// The first five fields are those of a pick or keep, so Piece__Read can take them; the
        /// slot follows at 5 and 6.
        /// </summary>
        public string Connect_Four__Piece__Fall__Slot__Send(Vector2 Position, int Type, Vector2 Piece_Position, int I, int J) =>
            Table(Position).Int(Type).Point(Piece_Position).Int(I).Int(J).End();

        public string Connect_Four__Reset__Send(Vector2 Position) => Table(Position).End();

        // ---- readers ----

        /// <summary>A move's table: its first two fields, a cell of the grid; false (logged) otherwise.</summary>
        bool Table__Read(string Kind, string Data, int Fields, out Vector2 Table_)
        {
            Table_ = default;
            // Fields counts the two table fields too, so a move with one value of its own asks for
            // 3. The caller can go on taking fields from index 2 after a true result, as R still
            // holds this message.
            if (!Read(Kind, Data, Fields)) return false;
            int x = R.Int(0), y = R.Int(1);
            Table_ = new Vector2(x, y);
            return true;
        }

        /// <summary>
        /// A move's table is a cell of this world where a table of the game played in Game stands. A move for a table
        /// that is gone (taken away while the move was on its way, or never there) changes nothing; its line is one
        /// kind for every game, so a late drag's many steps are named once.
        /// </summary>
        bool Table__Check(string Kind, Vector2 Table_, int Game)
        {
            // The order matters: Good speaks for the fields read so far, then the cell is shown to
            // be in the grid, and only then is a table looked for there. Callers therefore take
            // their own fields before they call this.
            if (!Good(Kind)) return false;
            if (!Term__Cell((int)Table_.x, (int)Table_.y)) return Drop(Kind, "its table is not a cell of this world");
            return mag.ui.gameplay.table_Game.Term__Table(Game, Table_)
                || Drop(Kind, "no table of its game stands at " + (int)Table_.x + "," + (int)Table_.y + " in this world (taken away, or never there)", table_Gone_Kind);
        }

        /// <summary>The count the moves for a table that is gone share in the room's warnings.</summary>
        public const string table_Gone_Kind = "common.table_Game.table_Gone";

        /// <summary>
        /// Passed to Table__Check as the game wanted, so that a table of another game at the same
        /// cell does not count.
        /// </summary>
        static int Croc_Game => _State.gameplay.crocodile_Dentist;
        static int Trap_Game => _State.gameplay.penguin_Trap;
        static int Four_Game => _State.gameplay.connect_Four;

        /// <summary>A small whole number a game's move carries (a state, a tooth, a cube, a piece type, a slot).</summary>
        bool Small(string Kind, int Value) => Value >= -1 && Value <= 64 || Drop(Kind, "value " + Value + " is none a table game has");

        /// <summary>A nested text of a game (cubes, slots): bounded and without the field separator.</summary>
        bool Nested(string Kind, string Text) => Term__Free_Text(Text, 4096) || Drop(Kind, "its board text is none of this game's");

        public void Crocodile_Dentist__Ready__Request__Receive(string Sender, string Data)
        {
            const string kind = "common.crocodile_Dentist.ready.request";
            // Sender is handed on with the table because the answer has to name the one who asked
            // in its first field.
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Croc_Game)) Crocodile.Receive__Ready__Request(Sender, t);
        }

        public void Crocodile_Dentist__Ready__Send__Open__Receive(string Data)
        {
            const string kind = "common.crocodile_Dentist.ready.send__Open";
            // Counted before Read, since the number of fields needed depends on it: with 20 teeth
            // the answer must have at least 21. While tooths is null the count is 0 and the name
            // alone is enough.
            int teeth = Crocodile.tooths?.Length ?? 0;
            // Too few teeth drop the answer; flags past this crocodile's teeth are left unread.
            if (!Read(kind, Data, 1 + teeth) || !R.Is(0, Me)) return;
            // The array has this game's own number of teeth, whatever the message holds, so the
            // receiver gets exactly one flag per tooth.
            var flags = new bool[teeth];
            for (int i = 0; i < teeth; i++) flags[i] = R.Flag(i + 1);
            // No table is named, so Table__Check does not run here and Good has to be asked
            // directly, after the last flag has been read.
            if (Good(kind)) Crocodile.Receive__Ready__Send__Open(flags);
        }

        public void Crocodile_Dentist__State__Receive(string Data)
        {
            const string kind = "common.crocodile_Dentist.state";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            int state = R.Int(2);
            // Small lets -1 to 64 through, so this bounds the number but does not prove it to be
            // one of the crocodile's states.
            if (Table__Check(kind, t, Croc_Game) && Small(kind, state)) Crocodile.Receive__State(t, state);
        }

        /// <summary>
        /// The id must be an index into the crocodile's teeth: with 20 teeth, 0 to 19 pass and 20
        /// is dropped. While tooths is null the bound is 0 and each id is dropped.
        /// </summary>
        bool Tooth(string Kind, int Id) => Id >= 0 && Id < (Crocodile.tooths?.Length ?? 0) || Drop(Kind, "tooth " + Id + " is none of the game's");

        public void Crocodile_Dentist__Tooth__Press__Receive(string Data)
        {
            const string kind = "common.crocodile_Dentist.tooth__Press";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            int id = R.Int(2);
            if (Table__Check(kind, t, Croc_Game) && Tooth(kind, id)) Crocodile.Receive__Tooth__Press(t, id);
        }

        public void Crocodile_Dentist__To_Close__Receive(string Data)
        {
            const string kind = "common.crocodile_Dentist.to_Close";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            int id = R.Int(2);
            // The closing move names a tooth as well, so it is held to the same bound as a press.
            if (Table__Check(kind, t, Croc_Game) && Tooth(kind, id)) Crocodile.Receive__To_Close(t, id);
        }

        public void Penguin_Trap__Ready__Request__Receive(string Sender, string Data)
        {
            const string kind = "common.penguin_Trap.ready.request";
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Trap_Game)) Penguin.Receive__Ready__Request(Sender, t);
        }

        public void Penguin_Trap__Ready__Send__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.ready.send";
            // An answer meant for another player ends here without a Drop, as it is no mistake:
            // the one who asked is the only one to take it.
            if (!Read(kind, Data, 4) || !R.Is(0, Me)) return;
            int state = R.Int(1);
            string cubes = R.Text(2);
            float angle = R.Float(3);
            // The chain stops at the first check that fails, so at most one reason is reported and
            // the board is either taken over with state, cubes and angle together or left alone.
            if (Good(kind) && Small(kind, state) && Nested(kind, cubes)) Penguin.Receive__Ready__Send(state, cubes, angle);
        }

        public void Penguin_Trap__State__Start__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.state.start";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            string cubes = R.Text(2);
            // Nested only bounds the cube text and keeps the separator out of it; its meaning is
            // left to Penguin.
            if (Table__Check(kind, t, Trap_Game) && Nested(kind, cubes)) Penguin.Receive__State__Start(t, cubes);
        }

        public void Penguin_Trap__State__End__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.state.end";
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Trap_Game)) Penguin.Receive__State__End(t);
        }

        public void Penguin_Trap__Ice_Cube__Input_Effect__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.ice_Cube.input_Effect";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            int id = R.Int(2);
            if (Table__Check(kind, t, Trap_Game) && Small(kind, id)) Penguin.Receive__Ice_Cube__Input_Effect(t, id);
        }

        public void Penguin_Trap__Ice_Cube__Hit__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.ice_Cube.hit";
            if (!Table__Read(kind, Data, 5, out var t)) return;
            // The cube's id is at 2 and its hp and angle at 3 and 4, the order of the hit builder.
            // Both floats have to be taken before Table__Check, whose Good looks at what has been
            // read.
            int id = R.Int(2);
            float hp = R.Float(3), angle = R.Float(4);
            if (Table__Check(kind, t, Trap_Game) && Small(kind, id)) Penguin.Receive__Ice_Cube__Hit(t, id, hp, angle);
        }

        public void Penguin_Trap__Ice_Cube__Drop__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.ice_Cube.drop";
            if (!Table__Read(kind, Data, 4, out var t)) return;
            int id = R.Int(2);
            float angle = R.Float(3);
            if (Table__Check(kind, t, Trap_Game) && Small(kind, id)) Penguin.Receive__Ice_Cube__Drop(t, id, angle);
        }

        public void Penguin_Trap__Wheel__Rotate__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.wheel.rotate";
            if (!Table__Read(kind, Data, 4, out var t)) return;
            // Time comes before speed. Both are floats, so turning them round would compile and
            // give the wheel the wrong turn.
            float time = R.Float(2), speed = R.Float(3);
            if (Table__Check(kind, t, Trap_Game)) Penguin.Receive__Wheel__Rotate(t, time, speed);
        }

        public void Penguin_Trap__Wheel__Angle__Receive(string Data)
        {
            const string kind = "common.penguin_Trap.wheel.angle";
            if (!Table__Read(kind, Data, 3, out var t)) return;
            float angle = R.Float(2);
            if (Table__Check(kind, t, Trap_Game)) Penguin.Receive__Wheel__Angle(t, angle);
        }

        public void Connect_Four__Ready__Request__Receive(string Sender, string Data)
        {
            const string kind = "common.connect_Four.ready.request";
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Four_Game)) Four.Receive__Ready__Request(Sender, t);
        }

        public void Connect_Four__Ready__Send__Receive(string Data)
        {
            const string kind = "common.connect_Four.ready.send";
            // The same silent test as for the other answers: a board sent to another player is
            // passed over.
            if (!Read(kind, Data, 2) || !R.Is(0, Me)) return;
            string slots = R.Text(1);
            if (Nested(kind, slots)) Four.Receive__Ready__Send(slots);
        }

        bool Piece__Read(string Kind, string Data, int Fields, out Vector2 Table_, out int Type, out Vector2 Piece)
        {
            // Table_ needs no value here because Table__Read sets it on its first line, also when
            // it fails.
            Type = 0;
            Piece = default;
            if (!Table__Read(Kind, Data, Fields, out Table_)) return false;
            Type = R.Int(2);
            Piece = R.Point(3);
            // Type and Piece are already filled when this fails, so callers may use them only
            // after true. The type is held to -1 to 64.
            return Table__Check(Kind, Table_, Four_Game) && Small(Kind, Type);
        }

        public void Connect_Four__Piece__Pick__Receive(string Sender, string Data)
        {
            // Sender goes along with the piece moves, so the game knows whose piece is picked,
            // kept or dropped.
            if (Piece__Read("common.connect_Four.piece.pick", Data, 5, out var t, out int type, out var p)) Four.Receive__Piece__Pick(Sender, t, type, p);
        }

        public void Connect_Four__Piece__Keep__Receive(string Sender, string Data)
        {
            if (Piece__Read("common.connect_Four.piece.keep", Data, 5, out var t, out int type, out var p)) Four.Receive__Piece__Keep(Sender, t, type, p);
        }

        public void Connect_Four__Piece__Fall__Drop__Receive(string Sender, string Data)
        {
            const string kind = "common.connect_Four.piece.fall.drop";
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Four_Game)) Four.Receive__Piece__Fall__Drop(Sender, t);
        }

        public void Connect_Four__Piece__Fall__Slot__Receive(string Sender, string Data)
        {
            const string kind = "common.connect_Four.piece.fall.slot";
            if (!Piece__Read(kind, Data, 7, out var t, out int type, out var p)) return;
            int i = R.Int(5), j = R.Int(6);
            // Piece__Read has asked Good already, but i and j were read after that, so it is asked
            // again before they are used. Each is then held to -1 to 64 by Small.
            if (Good(kind) && Small(kind, i) && Small(kind, j)) Four.Receive__Piece__Fall__Slot(Sender, t, type, p, i, j);
        }

        public void Connect_Four__Reset__Receive(string Data)
        {
            const string kind = "common.connect_Four.reset";
            // A reset has no field beyond the table, so once the cell and the game's table hold,
            // nothing is left to check.
            if (Table__Read(kind, Data, 2, out var t) && Table__Check(kind, t, Four_Game)) Four.Receive__Reset(t);
        }
    }
}
