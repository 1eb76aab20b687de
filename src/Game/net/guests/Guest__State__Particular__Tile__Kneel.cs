/*
 * Gives the shared seated handler the ids, poses and effect points of the kneeling posture. The
 * base calls Fill once to build its table of entries, then reads the other overrides when an entry
 * or a frame needs them. Sleep and Eat run on entering their ids, and their Update partners run on
 * the frames while that id stays current.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>A guest kneeling on a cushion: the seated set without the sway, with the doze and the bow.</summary>
    public sealed class Guest__State__Special__Tile__Kneel : Guest__State__Special__Tile__Seated
    {
        /// <summary>
        /// Runs on the first read of K and the result is kept, so the ids must be numbered by then.
        /// </summary>
        protected override Set_ Fill()
        {
            var k = Ids.kneel;
            var r = k.rock_Paper_Scissors;
            var e = k.sneeze.end;
            // Jump, the kisses and the second drink pose keep their default of -1, which the entry
            // table skips.
            return new Set_
            {
                standard = k.standard, shy = k.shy, sleep = k.sleep, action = k.action, eat_Ready = k.eat.ready, eat_Action = k.eat.action,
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
                kowtow = Ids.kowtow.standard, kowtow_Action = Ids.kowtow.action,
            };
        }

        /// <summary>
        /// False makes the base return early from its idle setup and idle frame, so Sway_Front and
        /// Sway__Run below are not reached.
        /// </summary>
        protected override bool Arm_Sway => false;
        protected override int[] Clapping_Poses => _Image.state.kneel.clapping;
        protected override int[] Ready_Poses => _Image.state.kneel.rock_Paper_Scissors.ready;
        protected override int Gun_End_Pose => _Image.state.kneel.gun_Shoot.end;
        protected override Vector2 Clap_Offset => A._clapping.effect.position.kneel;
        protected override Vector2 Game_Offset => A._rock_Paper_Scissors.effect.position.kneel;
        protected override Vector2 Bubble_Offset => A._blow_Bubble.effect.position.kneel;
        protected override int Sneeze_Effect => Effect__Manager._id.sneeze.side;
        protected override Vector2 Sneeze_Offset => A._sneeze.effect.position.standard;
        protected override Vector2 Action_Offset => A._action.position.toggle.standard;
        protected override bool Sway_Front => false;
        protected override void Sway__Run(Player__Image Image) { }

        // The doze: the first nod after 0.1 s, then long breaths at steps 1 and 4 and quick ones between.
        protected override void Sleep()
        {
            var t = Chr_Tile._kneel.sleep.time;
            state.Set__Speed_Zero(K.sleep, 0, t._1);
            // Comes after the state change, which is given the step and the time. The timer starts
            // t._2 short of t._1: with 2 s and 0.1 s it would start at 1.9, leaving 0.1 s to the
            // first nod.
            Spr.timer = t._1 - t._2;
            var img = Figure;
            if (img != null) Chr_Tile.Sleep_Side_Bubble_Sprite(ref img);
        }

        protected override void Sleep__Update()
        {
            var img = Figure;
            // Without a figure the step and timer are left as they are, so the doze waits instead
            // of running on unseen.
            if (img == null) return;
            Chr_Tile.Kneel_Sleep_Sprite_Run(ref img, guest.dressing_Id, guest.band, ref Spr.step, ref Spr.timer, ref Spr.time);
        }

        // A bite of the tile in front, at the standing bite point; the body stays where it is.
        protected override void Eat(int State) => C.Eat__Tile__Action(State, A._eat.effect.position);

        protected override bool Eat__Update() => C.Term__Eat__Tile__Action__Update();
    }
}
