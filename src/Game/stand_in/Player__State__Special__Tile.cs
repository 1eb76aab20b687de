// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>The tile-bound states: beds, toilets, the swing and hiding places; the way in to seats, instruments and the train.</summary>
    public partial class Player__State__Special__Tile : Player__Stand_In__Routine
    {
        /// <summary>
        /// The seat, instrument and train states live in their own components, reached through
        /// these references. The methods below neither assign nor read them, so a null here doesn't
        /// disturb the bed, toilet, swing or hide entries.
        /// </summary>
        public Player__State__Special__Tile__Sit_Side sit_Side;
        public Player__State__Special__Tile__Sit_Front sit_Front;
        public Player__State__Special__Tile__Kneel kneel;
        public Player__State__Special__Tile__Instrument instrument;
        public Player__State__Special__Tile__Tourist_Train tourist_Train;

        /// <summary>
        /// The id table is looked up through mag on each use and not cached, so mag, its character
        /// and that character's state must be in place before an entry that uses Id runs.
        /// </summary>
        Character__State._Id Id => mag.character.state._id;

        /// <summary>
        /// Entry comes first, so the call is passed on before Id is resolved and the state set.
        /// Swapping the two lines would put the state change ahead of the record.
        /// </summary>
        public void Sleep__Side__Shy()
        {
            Entry(nameof(Sleep__Side__Shy));
            state._Set(Id.sleep.side.shy);
        }

        /// <summary>
        /// The front sleeping ids split once more, into _front and side, so the shy id is picked
        /// one level deeper than for Sleep__Side__Shy. The leading underscore is part of the member
        /// name.
        /// </summary>
        public void Sleep__Front__Front__Shy()
        {
            Entry(nameof(Sleep__Front__Front__Shy));
            state._Set(Id.sleep.front._front.shy);
        }

        public void Sleep__Front__Side__Shy()
        {
            Entry(nameof(Sleep__Front__Side__Shy));
            state._Set(Id.sleep.front.side.shy);
        }

        public void Defecate__Side__Shy()
        {
            Entry(nameof(Defecate__Side__Shy));
            state._Set(Id.defecate.side.shy);
        }

        /// <summary>
        /// Being shy has its own id beside sit, action and piss, so code that tests for sitting on
        /// the toilet by comparing with front.sit alone won't match this state.
        /// </summary>
        public void Defecate__Front__Shy()
        {
            Entry(nameof(Defecate__Front__Shy));
            state._Set(Id.defecate.front.shy);
        }

        /// <summary>
        /// The update routines from here to Hide__Move__Update change no state: a state entered by
        /// an entry isn't advanced or ended by its routine. With a null log they do nothing at all.
        /// </summary>
        public void Sleep__Side__Update() => log?.Note(this, nameof(Sleep__Side__Update));
        public void Sleep__Side__Shy__Update() => log?.Note(this, nameof(Sleep__Side__Shy__Update));
        public void Sleep__Side__Action__Update() => log?.Note(this, nameof(Sleep__Side__Action__Update));
        public void Sleep__Front__Front__Shy__Update() => log?.Note(this, nameof(Sleep__Front__Front__Shy__Update));
        public void Sleep__Front__Side__Shy__Update() => log?.Note(this, nameof(Sleep__Front__Side__Shy__Update));
        public void Sleep__Front__Roll__Update() => log?.Note(this, nameof(Sleep__Front__Roll__Update));
        public void Sleep__Front__Kiss__Action__Update() => log?.Note(this, nameof(Sleep__Front__Kiss__Action__Update));
        public void Sleep__Front__Kiss__End__Update() => log?.Note(this, nameof(Sleep__Front__Kiss__End__Update));
        public void Sleep__Front__Kiss__Combo__Update() => log?.Note(this, nameof(Sleep__Front__Kiss__Combo__Update));
        public void Defecate__Side__Update() => log?.Note(this, nameof(Defecate__Side__Update));
        public void Defecate__Side__Shy__Update() => log?.Note(this, nameof(Defecate__Side__Shy__Update));
        public void Defecate__Side__Action__Update() => log?.Note(this, nameof(Defecate__Side__Action__Update));
        public void Defecate__Side__End__Update() => log?.Note(this, nameof(Defecate__Side__End__Update));
        public void Defecate__Side__Tissue__Get__Update() => log?.Note(this, nameof(Defecate__Side__Tissue__Get__Update));
        public void Defecate__Side__Tissue__Brush__Update() => log?.Note(this, nameof(Defecate__Side__Tissue__Brush__Update));
        public void Defecate__Side__Tissue__Drop__Update() => log?.Note(this, nameof(Defecate__Side__Tissue__Drop__Update));
        public void Defecate__Front__Update() => log?.Note(this, nameof(Defecate__Front__Update));
        public void Defecate__Front__Shy__Update() => log?.Note(this, nameof(Defecate__Front__Shy__Update));
        public void Defecate__Front__Action__Update() => log?.Note(this, nameof(Defecate__Front__Action__Update));
        public void Defecate__Front__End__Update() => log?.Note(this, nameof(Defecate__Front__End__Update));
        public void Defecate__Front__Tissue__Get__Update() => log?.Note(this, nameof(Defecate__Front__Tissue__Get__Update));
        public void Defecate__Front__Tissue__Brush__Update() => log?.Note(this, nameof(Defecate__Front__Tissue__Brush__Update));
        public void Defecate__Front__Tissue__Drop__Update() => log?.Note(this, nameof(Defecate__Front__Tissue__Drop__Update));
        public void Swing__Update() => log?.Note(this, nameof(Swing__Update));
        public void Hide__Climb__Update() => log?.Note(this, nameof(Hide__Climb__Update));
        public void Hide__Ready__Update() => log?.Note(this, nameof(Hide__Ready__Update));
        public void Hide__Move__Update() => log?.Note(this, nameof(Hide__Move__Update));

        /// <summary>
        /// Tile_Id and Direction are passed to Entry alone. No facing and no state id is altered
        /// here, so the player remains in whichever toilet state was set before.
        /// </summary>
        public void Defecate__Change_Direction(int Tile_Id, int Direction)
        {
            Entry(nameof(Defecate__Change_Direction), Tile_Id, Direction);
        }

        /// <summary>
        /// This sets the plain sitting id, front.sit, with no check of the previous state, so it
        /// can be called from any state, including from front.action or front.piss.
        /// </summary>
        public void Defecate__Front()
        {
            Entry(nameof(Defecate__Front));
            state._Set(Ids.defecate.front.sit);
        }

        public void Defecate__Front__Action()
        {
            Entry(nameof(Defecate__Front__Action));
            state._Set(Ids.defecate.front.action);
        }

        public void Defecate__Front__Piss()
        {
            Entry(nameof(Defecate__Front__Piss));
            state._Set(Ids.defecate.front.piss);
        }

        /// <summary>
        /// The tissue entries call Entry without a _Set, so stepping through get, brush and drop
        /// leaves the state id where an earlier entry, such as Defecate__Front__Action, put it.
        /// </summary>
        public void Defecate__Front__Tissue__Brush()
        {
            Entry(nameof(Defecate__Front__Tissue__Brush));
        }

        public void Defecate__Front__Tissue__Down()
        {
            Entry(nameof(Defecate__Front__Tissue__Down));
        }

        public void Defecate__Front__Tissue__Drop()
        {
            Entry(nameof(Defecate__Front__Tissue__Drop));
        }

        public void Defecate__Front__Tissue__Get()
        {
            Entry(nameof(Defecate__Front__Tissue__Get));
        }

        public void Defecate__Front__Tissue__Up()
        {
            Entry(nameof(Defecate__Front__Tissue__Up));
        }

        /// <summary>
        /// Direction has no part in choosing the id: Defecate__Side(1) and Defecate__Side(2) both
        /// end in side.sit and differ just in the value given to Entry.
        /// </summary>
        public void Defecate__Side(int Direction)
        {
            Entry(nameof(Defecate__Side), Direction);
            state._Set(Ids.defecate.side.sit);
        }

        public void Defecate__Side__Action()
        {
            Entry(nameof(Defecate__Side__Action));
            state._Set(Ids.defecate.side.action);
        }

        public void Defecate__Side__Piss()
        {
            Entry(nameof(Defecate__Side__Piss));
            state._Set(Ids.defecate.side.piss);
        }

        public void Defecate__Side__Tissue__Brush()
        {
            Entry(nameof(Defecate__Side__Tissue__Brush));
        }

        public void Defecate__Side__Tissue__Down()
        {
            Entry(nameof(Defecate__Side__Tissue__Down));
        }

        public void Defecate__Side__Tissue__Drop()
        {
            Entry(nameof(Defecate__Side__Tissue__Drop));
        }

        public void Defecate__Side__Tissue__Get()
        {
            Entry(nameof(Defecate__Side__Tissue__Get));
        }

        public void Defecate__Side__Tissue__Up()
        {
            Entry(nameof(Defecate__Side__Tissue__Up));
        }

        /// <summary>
        /// Unlike Hide__Climb, which hands its id to Enter, this calls Entry and then sets
        /// hide.move itself. It doesn't check that a climb came first.
        /// </summary>
        public void Hide__Move()
        {
            Entry(nameof(Hide__Move));
            state._Set(Ids.hide.move);
        }

        /// <summary>
        /// Ending sleep sets no replacement state, so a caller that needs the player out of a
        /// sleeping id has to set the next state itself.
        /// </summary>
        public void Sleep__End()
        {
            Entry(nameof(Sleep__End));
        }

        /// <summary>
        /// Start is recorded and selects nothing: true and false follow the same path, and neither
        /// sets a sleeping id.
        /// </summary>
        public void Sleep__Front__Front(bool Start)
        {
            Entry(nameof(Sleep__Front__Front), Start);
        }

        public void Sleep__Front__Front__Action()
        {
            Entry(nameof(Sleep__Front__Front__Action));
        }

        /// <summary>
        /// Direction isn't validated or turned into a side, so zero is accepted like any other
        /// value.
        /// </summary>
        public void Sleep__Front__Kiss__Action(int Direction)
        {
            Entry(nameof(Sleep__Front__Kiss__Action), Direction);
        }

        public void Sleep__Front__Kiss__Combo()
        {
            Entry(nameof(Sleep__Front__Kiss__Combo));
        }

        // What the roll check finds beside the bed, as a test sets it: a front bed there, taken, and whether it is free.
        public bool roll_Sleep, roll_Toggle, roll_Free;

        /// <summary>
        /// Direction is ignored, so both sides of the bed get the same answer, and the call itself
        /// isn't noted. Both out values are assigned even when the result is false. With roll_Sleep
        /// and roll_Toggle true and roll_Free false, the caller learns that a bed is there, that it
        /// is taken, and gets false. With the fields at their defaults, all three answers are
        /// false.
        /// </summary>
        public bool Sleep__Front__Roll__Check(int Direction, out bool Is_Sleep, out bool Is_Toggle)
        {
            Is_Sleep = roll_Sleep;
            Is_Toggle = roll_Toggle;
            return roll_Free;
        }

        /// <summary>
        /// The roll doesn't consult Sleep__Front__Roll__Check, so a caller that cares whether the
        /// neighbouring bed is free must ask before calling this.
        /// </summary>
        public void Sleep__Front__Roll(int Direction)
        {
            Entry(nameof(Sleep__Front__Roll), Direction);
        }

        public void Sleep__Front__Side(int Direction)
        {
            Entry(nameof(Sleep__Front__Side), Direction);
        }

        public void Sleep__Front__Side__Action(int Direction)
        {
            Entry(nameof(Sleep__Front__Side__Action), Direction);
        }

        public void Sleep__Side__Action()
        {
            Entry(nameof(Sleep__Side__Action));
        }

        /// <summary>
        /// Leaving to idle and leaving by a jump differ here in the recorded name alone; neither
        /// replaces the swing id that Swing passes to Enter.
        /// </summary>
        public void Swing__Leave__Idle()
        {
            Entry(nameof(Swing__Leave__Idle));
        }

        public void Swing__Leave__Jump()
        {
            Entry(nameof(Swing__Leave__Jump));
        }

        /// <summary>
        /// Enter takes the name, the id and the direction as text, so Sleep__Side(1) passes "1". Id
        /// is resolved while the arguments are built, before Enter runs, whereas Sleep__Side__Shy
        /// calls Entry before touching Id.
        /// </summary>
        public void Sleep__Side(int Direction) => Enter(nameof(Sleep__Side), Id.sleep.side.standard, Direction.ToString());

        /// <summary>
        /// With no argument to report, the text parameter of Enter is left out.
        /// </summary>
        public void Swing() => Enter(nameof(Swing), Id.swing);

        public void Hide__Climb() => Enter(nameof(Hide__Climb), Id.hide.climb);

        /// <summary>
        /// This neither sets a state nor goes through Entry, so the hide id set by Hide__Climb or
        /// Hide__Move isn't cleared here.
        /// </summary>
        public void Hide__End() => log?.Note(this, nameof(Hide__End));
    }
}
