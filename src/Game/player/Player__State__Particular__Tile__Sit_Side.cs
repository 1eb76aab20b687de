/*
 * Gives the seated player its sideways form by answering the hooks of the base class: state ids,
 * arm curves, hop conditions and landing. Idle is the centre: it either lets a piano stool take
 * over or sets the state, and both Idle__Return and Jump__Land come back to it with the body's
 * present facing.
 */
using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Sitting sideways on a seat, the arms swaying opposite ways; a piano stool plays the piano instead.</summary>
    public partial class Player__State__Special__Tile__Sit_Side : Player__State__Special__Tile__Seated
    {
        protected override int Shy_State => Ids.sit.side.shy;
        protected override int Action_State => Ids.sit.side.action;
        protected override void Idle__Return() => Idle(ply.phy.direction);

        public void Idle(int Direction)
        {
            Entry(nameof(Idle), Direction);
            var ins = tile.instrument;
            // The stool is asked first and the return matters: once Piano__Side has taken over,
            // neither the standard idle state nor its arm curves are set on top.
            if (ins.Term__Piano__Side(Direction))
            {
                ins.Piano__Side(Direction);
                return;
            }
            state.Set__Direction(Ids.sit.side.standard, Direction);
            special.Idle();
            Idle__Animation_Setup();
        }

        protected override void Idle__Animation_Setup(Player__Image Image, ref AnimationCurve Right, ref AnimationCurve Left)
        {
            int anim = 0;
            Chr_Tile.Sit_Side_Idle_Animation_Setup(Image, ply.dressing_Id, ref anim, ref ply._animation.timer, ref Right, ref Left);
        }

        protected override void Idle__Animation_Run(Player__Image Image, AnimationCurve Right, AnimationCurve Left) =>
            Chr_Tile.Sit_Side_Idle_Animation_Run(Image, ply.dressing_Id, 0, ref ply._animation.timer, Right, Left);

        protected override int Jump_State => Ids.sit.side.jump;
        // Sideways only a seat or toilet open on every side takes the hop; one facing one way does not.
        protected override bool Term__Jump__Seat(int Id) => Terms.Interact__Sit__All(Id);
        protected override bool Term__Jump__Toilet(int Id) => Terms.Interact__Defecate__All(Id);
        protected override bool Term__Jump__From_Seat(int Id) => Terms.Interact__Sit(Id);

        protected override void Jump__Land(int Id)
        {
            // Tests the same conditions as Term__Jump__Seat and Term__Jump__Toilet, seat first; an
            // id that meets neither leaves the state as it is.
            if (Terms.Interact__Sit__All(Id)) Idle(ply.phy.direction);
            else if (Terms.Interact__Defecate__All(Id)) tile.Defecate__Side(ply.phy.direction);
        }
    }
}
