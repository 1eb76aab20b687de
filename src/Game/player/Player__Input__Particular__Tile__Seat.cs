using Engine;

namespace Zuno.Player
{
    /// <summary>What a body seated or kneeling on a tile does alike: how far it reaches to eat, and the hand actions a press starts once the seat's own have not.</summary>
    public abstract class Player__Input__Special__Tile__Seat : Player__Input__Part
    {
        protected Vector2 Eat_Reach => C.special.tile._sit.side.eat.interact.position;

        /// <summary>From the tissue on, a press starts the same hand action on any seat; Turn: a strike may face about.</summary>
        protected void Hand__Action(Player__State__Special__Tile__Item E, bool Turn)
        {
            if (Allows(Act.tissue)) E.Sneeze__Ready();
            else if (Allows(Act.blow_Bubble)) E.Blow_Bubble__Ready();
            else if (Allows(Act.whistle)) E.Whistle__Action();
            else if (Allows(Act.slash)) E.Slash__Ready_(Facing, Turn);
            else if (Allows(Act.gun_Shoot)) E.Gun_Shoot__Shoot_(Facing, Turn);
            else if (Empty_Hand && input.Term__Direction__Same__Keep())
            {
                CM.Drink__Handheld__Up__Key(Eat_Reach);
                E.Action();
            }
            else if (Allows(Act.clapping)) E.Clapping__Action();
            else if (Allows(Act.rock_Paper_Scissors)) E.Rock_Paper_Scissors__Ready__Static(false);
            else E.Action();
        }
    }
}
