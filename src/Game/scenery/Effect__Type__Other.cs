/*
 * Fills effect slots for raindrops and claw marks through the shared manager, which Init must
 * supply first. Of the two, only the claw mark is advanced here, by Sharp__Update, because its
 * frames do not last equally long.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Scenery
{
    /// <summary>The umbrella's raindrops and the crab's sharp claw mark.</summary>
    public sealed class Effect__Type__Other
    {
        public Effect__Manager eff;
        public float sharp_Interval_1 = 0.1f, sharp_Interval_2 = 0.05f;

        public void Init(Effect__Manager Eff) => eff = Eff;

        public void Raindrop(int Id)
        {
            eff.Set__Offset(Id, 1);
            eff.Set__Pivot__Position(Id, new Vector2(0f, 1f));
            eff.Set__Sprite__Name(Id, "Effect_Raindrop");
            eff._Sprite_Size(Id, 5, 2);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Step_Max(Id, 3);
            eff.Set__Sprite__Time(Id, 0.05f);
            eff.Set__Sprite__Alpha(Id, 0.5f, false);
        }

        public void Sharp(int Id)
        {
            eff.Set__Offset__Pivot_Position(Id);
            eff.Set__Sprite__Name(Id, "Effect_Sharp");
            eff._Sprite_Size(Id, 3);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            eff.Set__Sprite__Step_Max(Id, 2);
            // Covers the first frame alone; Sharp__Update shortens the time afterwards.
            eff.Set__Sprite__Time(Id, sharp_Interval_1);
        }

        // The claw's first frame stays longer than its second.
        public void Sharp__Update(int Id)
        {
            var s = eff.effects[Id]._sprite;
            if (MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true))
            {
                // From the first step on, frames last 0.05 seconds. Starting at step 0, the mark
                // ends on passing step 2, after about 0.1 + 0.05 + 0.05 = 0.2 seconds.
                s.time = sharp_Interval_2;
                if (s.step > s.step_Max) eff.End(Id);
            }
        }
    }
}
