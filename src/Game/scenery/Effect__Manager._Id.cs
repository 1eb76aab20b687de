/*
 * Holds the tree of effect ids and the scene parts that one pooled effect is drawn with. The ids
 * are plain fields given no values here: the static constructor of Effect__Manager passes the tree
 * to Orders, which fills them in before the manager is used. The finished numbers then key the
 * tables that route an effect to its family. Effect__Prefab is what the pool reads after building
 * a record, to find the pivot and the sprite.
 */
using Engine;

namespace Zuno.Scenery
{
    public sealed partial class Effect__Manager
    {
        /// <summary>
        /// The effect ids, numbered in declaration order. Relayed effect messages carry these numbers, so every peer
        /// must number them alike: never reorder, only append before <c>number</c>.
        /// </summary>
        public sealed class _Id
        {
            /// <summary>
            /// The place of a group's field in this list sets its numbers, not the place of its
            /// nested class below. A second id inside Hit would push gun_Shoot and the ids after it
            /// up by one, so a new id goes at the end of this list even when it belongs to an
            /// existing group.
            /// </summary>
            public readonly Tile tile = new Tile();
            public int debris, explode;
            public readonly Speed_Line speed_Line = new Speed_Line();
            public readonly Liquid liquid = new Liquid();
            public int move_Smoke, brake_Smoke;
            public readonly Press_Down press_Down = new Press_Down();
            public readonly Fart fart = new Fart();
            public int eat, clink, heart;
            public readonly Air_Kiss air_Kiss = new Air_Kiss();
            public int hand_In_Hand__Join, clapping, slap, rock_Paper_Scissors;
            public readonly Instrument instrument = new Instrument();
            public readonly Sneeze sneeze = new Sneeze();
            public readonly Broom broom = new Broom();
            public int watering;
            public readonly Whistle whistle = new Whistle();
            public readonly Hit hit = new Hit();
            public int gun_Shoot;
            public readonly Bubble bubble = new Bubble();
            public readonly Background background = new Background();
            public int raindrop, sharp;
            /// <summary>
            /// Stays last so that its number is the count of ids; the routing tables take it as
            /// their size.
            /// </summary>
            public int number;

            public sealed class Tile { public int add, remove; }
            public sealed class Speed_Line { public int horizontal, vertical; }
            public sealed class Liquid { public int splash_Small, splash_Middle, bubble, ripple, lava; }
            public sealed class Press_Down { public int hit, smoke; }
            public sealed class Fart { public int standard, charge; }
            public sealed class Air_Kiss { public int heart, hit, _break; }
            public sealed class Instrument { public int musical_Note, drum_Kit, temple_Block, taiko; }
            public sealed class Sneeze { public int side, front; }
            public sealed class Broom { public int sweep, star; }
            public sealed class Whistle { public int side, front; }
            public sealed class Hit { public int spark; }
            public sealed class Bubble { public readonly _Color size_1 = new _Color(), size_2 = new _Color(), size_3 = new _Color(); }
            public sealed class _Color { public int yellow, green, blue, pink, white; }
            public sealed class Background { public int rain, snow, leaf, sakura, glow; }
        }
    }

    /// <summary>The parts of one pooled effect object: the pivot that carries offset, turn and scale, and its sprite.</summary>
    public sealed class Effect__Prefab : Component
    {
        public SceneObject _object;
        public Sprite sprite;

        /// <summary>One effect object: a root, the pivot under it and the sprite under the pivot.</summary>
        public static SceneObject Build(SceneObject Parent)
        {
            var root = new SceneObject("Effect", Parent);
            var p = root.AddComponent<Effect__Prefab>();
            // The manager moves the root but turns and scales the pivot, so placing an effect on
            // screen leaves its pivot settings untouched.
            p._object = new SceneObject("Pivot", root);
            p.sprite = new SceneObject("Sprite", p._object).AddComponent<Sprite>();
            p.sprite.atlas = Effect__Prefab.atlas;
            return root;
        }

        public static readonly string atlas = "Effect";
    }
}
