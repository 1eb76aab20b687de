/*
 * Puts the scene objects of the task page's rows in place when Init runs. Init first builds the
 * text pairs from the flat bitmap and dynamic arrays, then sets positions, pivots and mirroring
 * from _layout and the global direction. Words, states and candy amounts are not filled in here;
 * the public arrays are what other code uses to reach the labels and sprites.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The task page's rows: per row a task icon, its text, its state and the reward button with the candy amount;
    /// and the two page arrows. Texts come in label pairs, made from the flat arrays when the page opens.
    /// </summary>
    public sealed class UI__Menu__Task__Prefab : MyBehaviour
    {
        public SceneObject[] page__Button__Roots, page__Button__Objs;
        public SceneObject[] objs, icon_Objs, row_Bg_Objs;
        public Sprite[] icon_Sprites;
        public SceneObject[] content_Text_Roots, status_Text_Roots, reward_Text_Roots;
        public SceneObject[] content_Text_Bitmap_Objs, content_Text_Dynamic_Objs, status_Text_Bitmap_Objs, status_Text_Dynamic_Objs;
        public SceneObject[] reward_Text_Bitmap_Objs, reward_Text_Dynamic_Objs;
        public Label[] content_Text_Bitmap_Labels, content_Text_Dynamic_Labels, status_Text_Bitmap_Labels, status_Text_Dynamic_Labels;
        public Label[] reward_Text_Bitmap_Labels, reward_Text_Dynamic_Labels;
        /// <summary>
        /// Filled by Language_Combine in Init, so code that reads these pairs has to run after it.
        /// </summary>
        public SceneObject[][] content_Text_Objs, status_Text_Objs, reward_Text_Objs;
        public Label[][] content_Text_Labels, status_Text_Labels, reward_Text_Labels;
        public SceneObject[] reward_Button_Objs, reward_Bg_Objs;
        public Sprite[] reward_Sprites;
        public SceneObject[] reward_Candy_Objs, reward_Candy_Sprite_Objs, reward_Candy_Label_Objs;
        public Label[] reward_Candy_Labels;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();

            /// <summary>
            /// Written for a direction of 1; Init multiplies all but button_Page by the direction,
            /// so the icon's -57 becomes 57 when the direction is -1.
            /// </summary>
            public sealed class Position_X
            {
                // The state's words end short of the reward button, whose words need its width in the pixel font.
                public readonly float button_Page = 81f, icon = -57f, text = -43f, status = 19f, row_Bg = 2f;
                public readonly Reward reward = new Reward();
                public sealed class Reward { public readonly float root = 49f; public readonly Candy candy = new Candy(); public sealed class Candy { public readonly float root = 1.5f, sprite = -8f; } }
            }
        }

        public void Init()
        {
            // objs sets the row count for the pairs and for the candy loop below, so both candy
            // label arrays need at least this many entries.
            int n = objs.Length;
            Language_Combine(ref content_Text_Objs, ref content_Text_Labels, ref content_Text_Bitmap_Objs, ref content_Text_Bitmap_Labels, ref content_Text_Dynamic_Objs, ref content_Text_Dynamic_Labels, n);
            Language_Combine(ref status_Text_Objs, ref status_Text_Labels, ref status_Text_Bitmap_Objs, ref status_Text_Bitmap_Labels, ref status_Text_Dynamic_Objs, ref status_Text_Dynamic_Labels, n);
            Language_Combine(ref reward_Text_Objs, ref reward_Text_Labels, ref reward_Text_Bitmap_Objs, ref reward_Text_Bitmap_Labels, ref reward_Text_Dynamic_Objs, ref reward_Text_Dynamic_Labels, n);
            var x = _layout.position_X;
            int d = Global.layout.direction;
            // The page buttons get their plain distance, without the direction factor that the row
            // positions below carry.
            Layout_Page_Button(page__Button__Roots, page__Button__Objs, x.button_Page);
            PosSetsX(icon_Objs, x.icon * d);
            PosSetsX(content_Text_Roots, x.text * d);
            PosSetsX(status_Text_Roots, x.status * d);
            PosSetsX(reward_Button_Objs, x.reward.root * d);
            PosSetsX(reward_Candy_Objs, x.reward.candy.root * d);
            PosSetsX(reward_Candy_Sprite_Objs, x.reward.candy.sprite * d);
            // Pivots are set on the combined pairs, so this has to follow Language_Combine.
            // Content is pivoted left at -43 and the state right at 19, so the two texts run
            // towards each other between icon and button.
            Labelss_Language_Pivot(content_Text_Objs, content_Text_Labels, left, 0f);
            for (int i = 0; i < n; i++) Label_Language_Pivot(reward_Candy_Label_Objs[i], reward_Candy_Labels[i], left, 0f);
            Labelss_Language_Pivot(status_Text_Objs, status_Text_Labels, right, 0f);
            // Scaling x by the direction mirrors the background to match the mirrored button
            // position.
            ScaleSetsX(reward_Bg_Objs, d);
            PosSetsX(row_Bg_Objs, x.row_Bg * d);
        }
    }
}
