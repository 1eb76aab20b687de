/*
 * Fills the shared _Objects model by joining ids fixed in code to table rows by position, so row n
 * describes the kind numbered n. Init has to run first: it does the numbering, has the driver read
 * the table, creates default entries, empties the interaction lists and starts the driver's count.
 * Progress then hands the driver a callback, and Progress_ copies one row's cells into the entry
 * of that kind. The rows sit in the driver's db.db, which other loaders fill through the same
 * Read, so this walk has to finish before another table is read.
 */
using System.Collections.Generic;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The object kinds loader: numbers the kinds, their types and the pivot types, then reads one table row
    /// of flags per kind and lists each kind under the interactions it takes part in.
    /// </summary>
    public class Init__Db__Objects : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public readonly _Column _column = new _Column();

        /// <summary>
        /// Built once, so repeated Progress calls reuse one delegate instead of allocating a new
        /// one. The constructor assigns it because a field initializer cannot refer to an instance
        /// method.
        /// </summary>
        readonly System.Action<int> row;

        public Init__Db__Objects(Init__Database Db)
        {
            db = Db;
            row = Progress_;
        }

        /// <summary>
        /// Column positions in the table. Column_ passes the whole object to Orders without listing
        /// fields, so the shape of this class sets the numbers: adding, removing or moving a field
        /// shifts the columns after it, and the table has to change with it.
        /// </summary>
        public sealed class _Column
        {
            /// <summary>
            /// Progress_ reads none of these seven, but they hold places 0 to 6, which puts data at
            /// column 7.
            /// </summary>
            public readonly int[] names = new int[7];
            public int data;
            public int eraser;
            public int position_Pivot_Type;
            public readonly State state = new State();
            public readonly Interact interact = new Interact();

            public sealed class State
            {
                public int pick;
                public readonly Pick _pick = new Pick();
                public readonly Ride ride = new Ride();
                public readonly Slash slash = new Slash();
                public readonly Shoot shoot = new Shoot();

                public sealed class Pick { public int stand; public int squat; }
                public sealed class Ride { public int up; public int jump; }
                public sealed class Slash { public int hit; public int destory; public int bounce; }
                public sealed class Shoot { public int hit; public int destory; public int counteract; }
            }

            public sealed class Interact { public int action; }
        }

        public void Init()
        {
            // Type_ comes before Id_, which writes range ends into the types array made there. Id_
            // comes before the row check and the allocation below, which both need id.number.
            Type_();
            Id_();
            Position_Pivot_Type();
            Column_();
            db.Read(db._path.objects, db._headline.objects, _Database._split.csv);
            int number = _Objects.id.number;
            // A short table is reported but does not stop the load: with 100 kinds and 97 rows,
            // ids 97 to 99 stay at their defaults.
            if (db.db.Length < number)
                Engine.Log.Warning("Object table: " + db.db.Length.As_Data() + " rows for "
                    + number.As_Data() + " object kinds; the missing rows keep their defaults");
            // Sized by kinds, not by rows, so every id has an entry even when its row is missing.
            _Objects.objects = new _Objects.Objects[number];
            for (int i = 0; i < number; i++) _Objects.objects[i] = new _Objects.Objects();
            // A second boot in the same process lists every kind once.
            var s = _Objects.state;
            s.pick.Clear();
            s.ride.up.Clear();
            s.ride.jump.Clear();
            s.slash.hit.Clear();
            s.slash.destory.Clear();
            s.slash.bounce.Clear();
            s.shoot.hit.Clear();
            s.shoot.destory.Clear();
            s.shoot.counteract.Clear();
            _Objects.interact.action.Clear();
            // Comes last, once entries and lists are ready for the row callback. The count given
            // is of kinds, which is why Progress_ has to check for a missing row itself.
            db.Progress__Start(number);
        }

        public void Type_()
        {
            int i = -1;
            var t = _Objects.type;
            Order(ref i, ref t._object);
            Order(ref i, ref t.vehicle);
            Order(ref i, ref t.animal);
            Order(ref i, ref t.other);
            // Order advances the counter before storing it, so the four types get 0 to 3 and i
            // stands at 3; one more step turns the last id into the count, 4.
            i++;
            _Objects.types = new _Objects.Types[i];
            for (int k = 0; k < i; k++) _Objects.types[k] = new _Objects.Types();
        }

        /// <summary>The kind walk; the type ranges are marked on the way.</summary>
        public void Id_()
        {
            // The sequence below is the row order of the table. Inserting or moving a kind shifts
            // the ids after it, so the table rows must move in step.
            int i = -1;
            var id = _Objects.id;
            var types = _Objects.types;
            var t = _Objects.type;
            var o = id._object;
            Order(ref i, ref o.ball.red);
            // Marked after the first kind is numbered, when i already holds that kind's id, here
            // 0. The end marks work the same way, so both ends of a range are inclusive.
            Set(ref types[t._object].start, i);
            Order(ref i, ref o.ball.orange_A);
            Order(ref i, ref o.ball.orange_B);
            Order(ref i, ref o.ball.yellow);
            Order(ref i, ref o.ball.green_A);
            Order(ref i, ref o.ball.green_B);
            Order(ref i, ref o.ball.blue);
            Order(ref i, ref o.ball.purple);
            Order(ref i, ref o.ball.pink);
            Order(ref i, ref o.ball.brown_B);
            Order(ref i, ref o.ball.black);
            Order(ref i, ref o.ball.white);
            Order(ref i, ref o.soccer);
            Order(ref i, ref o.basketball);
            Orders(ref i, o.gacha_Ball);
            Orders(ref i, o.square);
            Order(ref i, ref o.bicycle.red);
            // The vehicle range lies inside the object range: it opens here while the object range
            // is still open, and both close on the last car. An id can therefore fall in two
            // types.
            Set(ref types[t.vehicle].start, i);
            Order(ref i, ref o.bicycle.orange_B);
            Order(ref i, ref o.bicycle.blue_B);
            Order(ref i, ref o.bicycle.yellow);
            Order(ref i, ref o.bicycle.green_Light);
            Order(ref i, ref o.bicycle.blue_Light);
            Order(ref i, ref o.bicycle.purple_B);
            Order(ref i, ref o.bicycle.pink_A);
            Order(ref i, ref o.bicycle.white);
            Order(ref i, ref o.bicycle.golden);
            Order(ref i, ref o.bicycle.black);
            Orders(ref i, o.motorcycle);
            Orders(ref i, o.car);
            Set(ref types[t.vehicle].end, i);
            Set(ref types[t._object].end, i);

            var a = id.animal;
            Order(ref i, ref a.hen.white);
            Set(ref types[t.animal].start, i);
            Order(ref i, ref a.hen.brown);
            Order(ref i, ref a.chickren);
            Orders(ref i, a.duck);
            Order(ref i, ref a.duckling);
            Orders(ref i, a.horse);
            Orders(ref i, a.sparrow);
            Order__Fish(ref i, a.fish.small);
            Order__Fish(ref i, a.fish.middle);
            Orders(ref i, a.turtle);
            var c = a.crab;
            Order(ref i, ref c.orange_A);
            Order(ref i, ref c.red);
            Order(ref i, ref c.orange_B);
            Order(ref i, ref c.yellow);
            Order(ref i, ref c.green_A);
            Order(ref i, ref c.green_B);
            Order(ref i, ref c.greenblue);
            Order(ref i, ref c.blue);
            Order(ref i, ref c.purple);
            Order(ref i, ref c.pink);
            Order(ref i, ref c.brown_A);
            Order(ref i, ref c.brown_B);
            Order(ref i, ref c.black);
            Order(ref i, ref c.white);
            Set(ref types[t.animal].end, i);

            var l = id.other.laser;
            Order(ref i, ref l.red);
            Set(ref types[t.other].start, i);
            Order(ref i, ref l.yellow);
            Order(ref i, ref l.green);
            Order(ref i, ref l.blue);
            Order(ref i, ref l.purple);
            Order(ref i, ref l.pink);
            Order(ref i, ref l.white);
            Set(ref types[t.other].end, i);
            // One step past the last laser gives the number of kinds. The seven lasers thus hold
            // number - 7 to number - 1.
            Order(ref i, ref id.number);
        }

        /// <summary>
        /// Gives one fish size fourteen consecutive ids. The counter is shared by reference, so the
        /// middle size continues where the small one stopped, and a middle fish is 14 above the
        /// small fish of the same colour.
        /// </summary>
        static void Order__Fish(ref int i, _Objects.Id.Animal.Fish.Size f)
        {
            Order(ref i, ref f.red);
            Order(ref i, ref f.orange);
            Order(ref i, ref f.yellow);
            Order(ref i, ref f.green_A);
            Order(ref i, ref f.green_B);
            Order(ref i, ref f.greenblue);
            Order(ref i, ref f.blue_A);
            Order(ref i, ref f.blue_B);
            Order(ref i, ref f.purple);
            Order(ref i, ref f.pink);
            Order(ref i, ref f.brown_B);
            Order(ref i, ref f.grey);
            Order(ref i, ref f.black);
            Order(ref i, ref f.white);
        }

        /// <summary>
        /// Gives bottom 0 and middle 1. It has to run before the rows are read in, since Progress_
        /// copies these numbers into the entries.
        /// </summary>
        public void Position_Pivot_Type()
        {
            int i = -1;
            Order(ref i, ref _Objects.position_Pivot_Type.bottom);
            Order(ref i, ref _Objects.position_Pivot_Type.middle);
        }

        public void Column_()
        {
            int i = -1;
            Orders(ref i, _column);
        }

        public void Progress() => db.Progress__Rows(row);

        public void Progress_(int Id)
        {
            var R = _Objects.objects[Id];
            var c = _column;
            // Leaving here keeps the entry's defaults and also keeps the kind out of the
            // interaction lists.
            if (Id >= db.db.Length) return;
            var s = R.state;
            var lists = _Objects.state;
            Progress__State(ref R.data, Id, c.data);
            Progress__State(ref R.eraser, Id, c.eraser);
            string pivot = db.Cell(Id, c.position_Pivot_Type);
            // The match is exact, including case. Any other text, such as "bottom" or an empty
            // cell, leaves the entry's default pivot.
            if (pivot == "Bottom") Set(ref R.position_Pivot_Type, _Objects.position_Pivot_Type.bottom);
            else if (pivot == "Middle") Set(ref R.position_Pivot_Type, _Objects.position_Pivot_Type.middle);
            Progress__State__List(ref s.pick, lists.pick, Id, c.state.pick);
            // Stand and squat refine the pick flag and are stored on the entry alone, with no list
            // of kinds behind them.
            Progress__State(ref s._pick.stand, Id, c.state._pick.stand);
            Progress__State(ref s._pick.squat, Id, c.state._pick.squat);
            Progress__State__List(ref s.ride.up, lists.ride.up, Id, c.state.ride.up);
            Progress__State__List(ref s.ride.jump, lists.ride.jump, Id, c.state.ride.jump);
            Progress__State__List(ref s.slash.hit, lists.slash.hit, Id, c.state.slash.hit);
            Progress__State__List(ref s.slash.destory, lists.slash.destory, Id, c.state.slash.destory);
            Progress__State__List(ref s.slash.bounce, lists.slash.bounce, Id, c.state.slash.bounce);
            Progress__State__List(ref s.shoot.hit, lists.shoot.hit, Id, c.state.shoot.hit);
            Progress__State__List(ref s.shoot.destory, lists.shoot.destory, Id, c.state.shoot.destory);
            Progress__State__List(ref s.shoot.counteract, lists.shoot.counteract, Id, c.state.shoot.counteract);
            Progress__State__List(ref R.interact.action, _Objects.interact.action, Id, c.interact.action);
        }

        /// <summary>
        /// Applies the cell first and then tests the resulting flag, not the cell text, so the list
        /// follows what the entry holds. Add does not look for duplicates: running a row twice
        /// without the clearing in Init would list its kind twice.
        /// </summary>
        public void Progress__State__List(ref bool State, List<int> List, int Id, int Column)
        {
            Progress__State(ref State, Id, Column);
            if (State) List.Add(Id);
        }

        /// <summary>
        /// Passes the flag by reference, so Bool_Set works on the entry's own field and the list
        /// variant above can test the outcome.
        /// </summary>
        public void Progress__State(ref bool State, int Id, int Column) => Init__Database.Bool_Set(ref State, db.Cell(Id, Column));
    }
}
