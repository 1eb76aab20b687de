
/*
 * Counts requests to close the gameplay window, one per Disable call.
 */
namespace Zuno
{
    public class UI__Gameplay__Window
    {
        public int closes;
        public void Disable() => closes++;
    }
}
