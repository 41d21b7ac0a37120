/*
 * Offers the pictures in a grid, previews the one picked and sends its id to the server on Save.
 * Clicks and the first selection both go through OnChangePic, which keeps the highlight, the
 * preview, selectedId and the Save button in step.
 */
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Korvani.Game.SelectGame;

/// <summary>Lets a registered player choose another picture. The main panel learns of it from the server.</summary>
public sealed class SelectPicture : LobbyPanel
{
    // Picture 0 marks a player who has not chosen yet.
    private const int FirstOffered = 1;

    private int selectedId;

    public required Template<PlayerPicture> PictureTemplate { get; init; }

    public required Node PicParentTran { get; init; }

    public required PlayerPicture CurrentPic { get; init; }

    public required Node SaveButton { get; init; }

    public void OnSaveClick() => RunAlone(Save());

    public void OnReturnBtnClick() => UiControl.SwitchUI(SelectGameUI.SelectGame);

    protected override void OnCreate()
    {
        base.OnCreate();
        // With five pictures in the list, ids 1 to 4 are offered.
        for (var id = FirstOffered; id < PlayerPicture.PictureList.Count; id++)
        {
            var offered = PictureTemplate.Instantiate(PicParentTran);
            offered.Node.Name += id;
            offered.SetPicture(id);
            offered.OnPictureClicked += OnChangePic;
        }

        // This has to follow the loop, because OnChangePic highlights the pictures it finds in the
        // grid.
        OnChangePic(Player.PictureId);
    }

    private void OnChangePic(int id)
    {
        PicParentTran.FindAll<PlayerPicture>().ForEach(offered => offered.SetHighlighted(id));
        CurrentPic.SetPicture(id);
        selectedId = id;
        SaveButton.Active = id != Player.PictureId;
    }

    private IEnumerator<Wait> Save()
    {
        yield return Server.SendMessage(new C2S_PlayerUpdatePictureMsg(selectedId));
        // Either result leads back to the main panel; without a reply the player stays here and
        // can save again.
        if (Server.GetReplyMessage<S2C_PlayerUpdatePictureReplyMsg>() is { } reply)
        {
            Log.Info(reply.Result ? "change picture OK" : "change picture error");
            UiControl.SwitchUI(SelectGameUI.SelectGame);
        }
    }
}
