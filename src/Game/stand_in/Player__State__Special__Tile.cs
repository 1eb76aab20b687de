// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>The tile-bound states: beds, toilets, the swing and hiding places; the way in to seats, instruments and the train.</summary>
    public class Player__State__Special__Tile : Player__Stand_In__Routine
    {
        public Player__State__Special__Tile__Sit_Side sit_Side;
        public Player__State__Special__Tile__Sit_Front sit_Front;
        public Player__State__Special__Tile__Kneel kneel;
        public Player__State__Special__Tile__Instrument instrument;
        public Player__State__Special__Tile__Tourist_Train tourist_Train;

        Character__State._Id Id => mag.character.state._id;

        public void Sleep__Side__Shy()
        {
            log.Note(this, nameof(Sleep__Side__Shy));
            state._Set(Id.sleep.side.shy);
        }

        public void Sleep__Front__Front__Shy()
        {
            log.Note(this, nameof(Sleep__Front__Front__Shy));
            state._Set(Id.sleep.front._front.shy);
        }

        public void Sleep__Front__Side__Shy()
        {
            log.Note(this, nameof(Sleep__Front__Side__Shy));
            state._Set(Id.sleep.front.side.shy);
        }

        public void Defecate__Side__Shy()
        {
            log.Note(this, nameof(Defecate__Side__Shy));
            state._Set(Id.defecate.side.shy);
        }

        public void Defecate__Front__Shy()
        {
            log.Note(this, nameof(Defecate__Front__Shy));
            state._Set(Id.defecate.front.shy);
        }

        public void Sleep__Side__Update() => log.Note(this, nameof(Sleep__Side__Update));
        public void Sleep__Side__Shy__Update() => log.Note(this, nameof(Sleep__Side__Shy__Update));
        public void Sleep__Side__Action__Update() => log.Note(this, nameof(Sleep__Side__Action__Update));
        public void Sleep__Front__Front__Shy__Update() => log.Note(this, nameof(Sleep__Front__Front__Shy__Update));
        public void Sleep__Front__Side__Shy__Update() => log.Note(this, nameof(Sleep__Front__Side__Shy__Update));
        public void Sleep__Front__Roll__Update() => log.Note(this, nameof(Sleep__Front__Roll__Update));
        public void Sleep__Front__Kiss__Action__Update() => log.Note(this, nameof(Sleep__Front__Kiss__Action__Update));
        public void Sleep__Front__Kiss__End__Update() => log.Note(this, nameof(Sleep__Front__Kiss__End__Update));
        public void Sleep__Front__Kiss__Combo__Update() => log.Note(this, nameof(Sleep__Front__Kiss__Combo__Update));
        public void Defecate__Side__Update() => log.Note(this, nameof(Defecate__Side__Update));
        public void Defecate__Side__Shy__Update() => log.Note(this, nameof(Defecate__Side__Shy__Update));
        public void Defecate__Side__Action__Update() => log.Note(this, nameof(Defecate__Side__Action__Update));
        public void Defecate__Side__End__Update() => log.Note(this, nameof(Defecate__Side__End__Update));
        public void Defecate__Side__Tissue__Get__Update() => log.Note(this, nameof(Defecate__Side__Tissue__Get__Update));
        public void Defecate__Side__Tissue__Brush__Update() => log.Note(this, nameof(Defecate__Side__Tissue__Brush__Update));
        public void Defecate__Side__Tissue__Drop__Update() => log.Note(this, nameof(Defecate__Side__Tissue__Drop__Update));
        public void Defecate__Front__Update() => log.Note(this, nameof(Defecate__Front__Update));
        public void Defecate__Front__Shy__Update() => log.Note(this, nameof(Defecate__Front__Shy__Update));
        public void Defecate__Front__Action__Update() => log.Note(this, nameof(Defecate__Front__Action__Update));
        public void Defecate__Front__End__Update() => log.Note(this, nameof(Defecate__Front__End__Update));
        public void Defecate__Front__Tissue__Get__Update() => log.Note(this, nameof(Defecate__Front__Tissue__Get__Update));
        public void Defecate__Front__Tissue__Brush__Update() => log.Note(this, nameof(Defecate__Front__Tissue__Brush__Update));
        public void Defecate__Front__Tissue__Drop__Update() => log.Note(this, nameof(Defecate__Front__Tissue__Drop__Update));
        public void Swing__Update() => log.Note(this, nameof(Swing__Update));
        public void Hide__Climb__Update() => log.Note(this, nameof(Hide__Climb__Update));
        public void Hide__Ready__Update() => log.Note(this, nameof(Hide__Ready__Update));
        public void Hide__Move__Update() => log.Note(this, nameof(Hide__Move__Update));
    }
}
