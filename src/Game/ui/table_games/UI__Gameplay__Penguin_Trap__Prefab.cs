/*
 * Holds the scene parts of the penguin-trap panel and, in Init, lays them out and builds the cube
 * views. The game calls Init each time it opens the panel, before it reads `ice_Cubes`. A cube's
 * index there is its id, the same one the game's own cube array uses, so the build order must
 * match the line table in UI__Gameplay__Penguin_Trap.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The penguin-trap panel's parts: the 11 line pivots and 37 cube views, the penguin, the wheel and the buttons.</summary>
    public sealed class UI__Gameplay__Penguin_Trap__Prefab : MyBehaviour
    {
        public SceneObject root, anchor__Top__Root, anchor__Bottom__Root, anchor__Left__Root, anchor__Right__Root, top__Right__Pivot;
        public SceneObject button__Close__Root, button__Reset__Root, button__Reset__Icon__Pivot, button__Reset__Icon__Obj;
        public Sprite button__Reset__Main__Sprite;
        public SceneObject wheel__Root, wheel__Input__Pivot;
        public SceneObject[] wheel__Hand__Pivots;
        public SceneObject penguin__Pivot, penguin__Main__Root, penguin__Main__Angle, penguin__Shadow__Root;
        public Sprite penguin__Main__Sprite, penguin__Shadow__Sprite;
        public Template ice_Cube__Prefab;
        /// <summary>
        /// Empty until Init has built the views; its length is also the sign that they exist.
        /// </summary>
        public UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab[] ice_Cubes = new UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab[0];
        public SceneObject[] ice_Cube__Pivots;
        public readonly _Layout _layout = new _Layout();
        public readonly _Ice_Cube _ice_Cube = new _Ice_Cube();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float top_Right__Pivot = -15.5f, wheel = 22.5f; }
        }

        public sealed class _Ice_Cube { public readonly int number = 37, position_Interval = 30, sprite_Depth_Interval = 2, sprite_Depth = 56; }

        public void Init()
        {
            // A direction of -1 mirrors the side anchors, the wheel and the reset icon. The cubes
            // are not multiplied by it, so each id keeps its place on the board in both
            // directions.
            float d = Global.layout.direction;
            PosSetY(anchor__Top__Root, _Screen._anchor.height_Half);
            PosSetY(anchor__Bottom__Root, -_Screen._anchor.height_Half);
            PosSetX(anchor__Left__Root, -_Screen._anchor.width_Half * d);
            PosSetX(anchor__Right__Root, _Screen._anchor.width_Half * d);
            PosSetX(top__Right__Pivot, _layout.position_X.top_Right__Pivot * d);
            ScaleSet(button__Reset__Icon__Obj, new Vector2(d, 1f));
            PosSetX(wheel__Root, _layout.position_X.wheel * d);
            // The placing above is repeated on each call, but the cubes are built only once per
            // panel; a second round would add another set on top.
            if (ice_Cubes.Length == _ice_Cube.number) return;
            // The cubes line by line in id order, each line centred; lower lines draw over upper ones.
            ice_Cubes = new UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab[_ice_Cube.number];
            int id = 0;
            for (int l = 0; l < ice_Cube__Pivots.Length; l++)
            {
                // The line counts must add up to 37 over the pivots: more would run past the
                // array, fewer would leave null views at the end.
                int n = UI__Gameplay__Penguin_Trap.line_Cubes[l];
                for (int i = 0; i < n; i++, id++)
                {
                    var o = SceneObject.Instantiate(ice_Cube__Prefab, ice_Cube__Pivots[l], "Ice_Cube");
                    o.SetLayerRecursively(_Sprite.layer.ui);
                    var c = ice_Cubes[id] = o.GetComponent<UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab>();
                    // Centres the line on its pivot: three cubes would sit at -30, 0 and 30, two
                    // at -15 and 15.
                    PosSetX(o, -_ice_Cube.position_Interval * 0.5f * (n - 1) + _ice_Cube.position_Interval * i);
                    // The first line gets depth 58, the next 60 and so on, which leaves one free
                    // depth between neighbouring lines.
                    c.sprite.depth = _ice_Cube.sprite_Depth + (l + 1) * _ice_Cube.sprite_Depth_Interval;
                }
            }
        }
    }

    /// <summary>One cube's view: shown or hidden, its touch area, the pivot that sinks and tilts, and its sprite.</summary>
    public sealed class UI__Gameplay__Penguin_Trap__Ice_Cube__Prefab : Component
    {
        public SceneObject root, pivot;
        public SceneObject[] colliders;
        public Sprite sprite;
    }
}
