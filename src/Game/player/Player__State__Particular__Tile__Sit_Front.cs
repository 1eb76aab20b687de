/*
 * Gives the seat facing out its resting state, its arm sway and its rules for hopping to a
 * neighbouring seat or toilet. The inherited Term__Jump and Jump__Update call the overrides here
 * to judge the neighbour and to land.
 */
using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Sitting facing out of a seat, the arms swaying together.</summary>
    public partial class Player__State__Special__Tile__Sit_Front : Player__State__Special__Tile__Seated
    {
        protected override int Shy_State => Ids.sit.front.shy;
        protected override int Action_State => Ids.sit.front.action;
        protected override void Idle__Return() => Idle();

        public void Idle()
        {
            Entry(nameof(Idle));
            state.Set__Direction(Ids.sit.front.standard);
            special.Idle();
            // Comes after the state change because the curves start from the arms as they stand at
            // this call.
            Idle__Animation_Setup();
        }

        protected override void Idle__Animation_Setup(Player__Image Image, ref AnimationCurve Right, ref AnimationCurve Left)
        {
            // Only fills the ref parameter; the result is dropped, and the run below passes 0 as
            // well.
            int anim = 0;
            Chr_Tile.Sit_Front_Idle_Animation_Setup(Image, ply.dressing_Id, ref anim, ref ply._animation.timer, ref Right, ref Left);
        }

        protected override void Idle__Animation_Run(Player__Image Image, AnimationCurve Right, AnimationCurve Left) =>
            Chr_Tile.Sit_Front_Idle_Animation_Run(Image, ply.dressing_Id, 0, ref ply._animation.timer, Right, Left);

        protected override int Jump_State => Ids.sit.front.jump;
        public bool Term__Jump__Sit(int Id) => Terms.Interact__Sit__Front(Id) || Terms.Interact__Sit__All(Id);
        public bool Term__Jump__Defecate(int Id) => Terms.Interact__Defecate__Front(Id) || Terms.Interact__Defecate__All(Id);
        protected override bool Term__Jump__Seat(int Id) => Term__Jump__Sit(Id);
        protected override bool Term__Jump__Toilet(int Id) => Term__Jump__Defecate(Id);
        /// <summary>
        /// Same test as for the target, so a hop from seat to seat adds and subtracts the same
        /// offset and keeps its height.
        /// </summary>
        protected override bool Term__Jump__From_Seat(int Id) => Term__Jump__Sit(Id);

        protected override void Jump__Land(int Id)
        {
            // Term__Jump stores only ids that pass one of these tests; the seat wins if both
            // match.
            if (Term__Jump__Sit(Id)) Idle();
            else if (Term__Jump__Defecate(Id)) tile.Defecate__Front();
        }
    }
}
