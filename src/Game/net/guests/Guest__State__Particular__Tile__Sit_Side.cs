/*
 * Describes the side seat to the shared seated handler and adds a lean to the bite of a tile. The
 * base picks the entry or frame by id and calls back here for poses, offsets, the sway and eating.
 * Eat moves the figure's pivot and Eat__Update puts it back, so the two must stay a pair.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>A guest on a side seat: the seated set with eating a tile, and its arm sway of 5 degrees.</summary>
    public sealed class Guest__State__Special__Tile__Sit_Side : Guest__State__Special__Tile__Seated
    {
        protected override Set_ Fill()
        {
            var k = Ids.sit.side;
            var r = k.rock_Paper_Scissors;
            var e = k.sneeze.end;
            // The kisses, sleep, the second drink pose and the kowtow stay at -1 and get no entry.
            return new Set_
            {
                standard = k.standard, shy = k.shy, jump = k.jump, action = k.action, eat_Ready = k.eat.ready, eat_Action = k.eat.action,
                clap_Action = k.clapping.action, clap_End = k.clapping.end,
                rps_Static = r.ready._static, rps_Animation = r.ready.animation, rock = r.rock, paper = r.paper, scissors = r.scissors,
                smell = k.smell_Flower, drink_Ready = k.drink.standard.ready, drink_Action = k.drink.standard.action,
                clink_Ready = k.drink.clink.ready, clink_Action = k.drink.clink.action,
                sneeze_Ready = k.sneeze.ready, sneeze_Action = k.sneeze.action,
                sneeze_Silent = new[] { e.standard }, sneeze_Sound = new[] { e.up, e.down },
                bubble_Ready = k.blow_Bubble.ready, bubble_Action = k.blow_Bubble.action, bubble_End = k.blow_Bubble.end,
                whistle_Action = k.whistle.action, whistle_End = k.whistle.end,
                slash_Ready = k.slash.ready, slash_Action = k.slash.action, slash_End = k.slash.end,
                gun_Shoot = k.gun_Shoot.shoot, gun_End = k.gun_Shoot.end,
            };
        }

        protected override bool Arm_Sway => true;
        protected override int[] Clapping_Poses => _Image.state.sit.side.clapping;
        protected override int[] Ready_Poses => _Image.state.sit.side.rock_Paper_Scissors.ready;
        protected override int Gun_End_Pose => _Image.state.sit.side.gun_Shoot.end;
        protected override Vector2 Clap_Offset => A._clapping.effect.position.sit_Side;
        protected override Vector2 Game_Offset => A._rock_Paper_Scissors.effect.position.sit_Side;
        protected override Vector2 Bubble_Offset => A._blow_Bubble.effect.position.standard;
        protected override int Sneeze_Effect => Effect__Manager._id.sneeze.side;
        protected override Vector2 Sneeze_Offset => A._sneeze.effect.position.standard;
        protected override Vector2 Action_Offset => A._action.position.toggle.standard;

        /// <summary>
        /// Handed to Sit__Sway when the base makes the arm curves, so it has to agree with the seat
        /// whose run method is called below.
        /// </summary>
        protected override bool Sway_Front => false;

        protected override void Sway__Run(Player__Image Image) =>
            Chr_Tile.Sit_Side_Idle_Animation_Run(Image, guest.dressing_Id, animation, ref animation_Timer, arm_Right, arm_Left);

        // A bite of the tile beside: the body leans in for one step.
        protected override void Eat(int State)
        {
            C.Eat__Tile__Action(State, Chr_Tile._sit.side.eat.effect.position);
            // The lean is set once on entry and holds over the following frames until Eat__Update
            // clears it.
            Pivot(Chr_Tile._sit.side.eat.image.action_Pivot_Position);
        }

        protected override bool Eat__Update()
        {
            // False means the lean stays for this frame. On the frame the shared action reports
            // true, the pivot goes back to zero; the base's frame loop ignores the returned value.
            if (!C.Term__Eat__Tile__Action__Update()) return false;
            Pivot(Vector2.zero);
            return true;
        }

        // The node the whole figure hangs from, as the player's lean moves its own.
        void Pivot(Vector2 At)
        {
            var p = guest.sprite.figure?.pivot;
            // With no figure or no pivot the move is skipped, while the eating itself still goes
            // on through the shared action.
            if (p != null) MyBehaviour.PosSet(p, At);
        }
    }
}
