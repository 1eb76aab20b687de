using System.Globalization;
using Engine;
using Zuno.UI;

namespace Zuno.Core
{
    /// <summary>Results of sharing a photo, called by the share plug-in by method name.</summary>
    public sealed class WeChatCallBack : Component
    {
        public UI__Gameplay__Photo photo;

        /// <summary>The result code as decimal text: 0 is success; anything else, or text that is no number, is not.</summary>
        public void OnRespShare(string code)
        {
            if (!int.TryParse(code, NumberStyles.Integer, CultureInfo.InvariantCulture, out int result))
            {
                Log.Warning("Share result " + Log.Quote(code) + " is not a number; taken as failed.");
                return;
            }
            if (result == 0 && photo != null) photo.Share_Result_Share_Success();
        }

        public void OnShareCompleted()
        {
            if (photo != null) photo.Share_Result_Share_Success();
        }

        /// <summary>The error code arrives as text; a failed share changes nothing.</summary>
        public void OnShareFailed(string errCode) { }
    }
}
