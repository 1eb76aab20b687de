/*
 * Describes the front seat to the shared seated handler through ids, pose lists and effect points,
 * the kiss among them. Entering an idle id restarts the arm sway, and the idle frames then pass
 * through Sway__Run, which works on the curves and timer held by the base. Drink__Ready__Side
 * stands apart from the table of entries: it changes the drink pose directly.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>A guest on a front seat: the seated set with the kiss, and its arm sway of 10 degrees.</summary>
    public sealed class Guest__State__Special__Tile__Sit_Front : Guest__State__Special__Tile__Seated
    {
        protected override Set_ Fill()
        {
            var k = Ids.sit.front;
            var r = k.rock_Paper_Scissors;
            // The base plays the tissue sound for left, right, up and down, while standard and
            // middle end the sneeze without it.
            var e = k.sneeze.end;
            // Sleep, eating and the kowtow stay at -1, so they get no entry on this seat.
            return new Set_
            {
                standard = k.standard, shy = k.shy, jump = k.jump, action = k.action,
                kiss_Action = k.kiss.action, kiss_End = k.kiss.end, kiss_Combo = k.kiss.combo,
                clap_Action = k.clapping.action, clap_End = k.clapping.end,
                rps_Static = r.ready._static, rps_Animation = r.ready.animation, rock = r.rock, paper = r.paper, scissors = r.scissors,
                smell = k.smell_Flower, drink_Ready = k.drink.standard.ready.front, drink_Ready_2 = k.drink.standard.ready.side,
                drink_Action = k.drink.standard.action, clink_Ready = k.drink.clink.ready, clink_Action = k.drink.clink.action,
                sneeze_Ready = k.sneeze.ready, sneeze_Action = k.sneeze.action,
                sneeze_Silent = new[] { e.standard, e.middle }, sneeze_Sound = new[] { e.left, e.right, e.up, e.down },
                bubble_Ready = k.blow_Bubble.ready, bubble_Action = k.blow_Bubble.action, bubble_End = k.blow_Bubble.end,
                whistle_Action = k.whistle.action, whistle_End = k.whistle.end,
                slash_Ready = k.slash.ready, slash_Action = k.slash.action, slash_End = k.slash.end,
                gun_Shoot = k.gun_Shoot.shoot, gun_End = k.gun_Shoot.end,
            };
        }

        protected override bool Arm_Sway => true;
        protected override int[] Clapping_Poses => _Image.state.sit.front.clapping;
        protected override int[] Ready_Poses => _Image.state.sit.front.rock_Paper_Scissors.ready;
        protected override int Gun_End_Pose => _Image.state.sit.front.gun_Shoot.end;
        protected override Vector2 Clap_Offset => A._clapping.effect.position.sit_Front;
        protected override Vector2 Game_Offset => A._rock_Paper_Scissors.effect.position.stand;
        protected override Vector2 Bubble_Offset => A._blow_Bubble.effect.position.standard;
        protected override int Sneeze_Effect => Effect__Manager._id.sneeze.front;
        protected override Vector2 Sneeze_Offset => Chr_Tile._sit.front.sneeze.effect.position;
        protected override Vector2 Action_Offset => A._action.position.toggle.standard;

        protected override bool Sway_Front => true;

        /// <summary>
        /// The base has set up both curves before the first call. The timer goes by ref so that the
        /// sway carries on from frame to frame; a new idle entry sets it back to 0.
        /// </summary>
        protected override void Sway__Run(Player__Image Image) =>
            Chr_Tile.Sit_Front_Idle_Animation_Run(Image, guest.dressing_Id, animation, ref animation_Timer, arm_Right, arm_Left);

        /// <summary>The local player clinked glasses with this guest: its drink turns from facing out to the side.</summary>
        public void Drink__Ready__Side()
        {
            if (guest == null || mag == null) return;
            // Sets the state as the entries themselves do and does not look at the current one, so
            // the caller must know that the guest is holding its drink ready.
            state._Set(K.drink_Ready_2);
        }
    }
}
