/// <summary>The game's sounds. A clip is named by value and name, as in "23_AnimalAngry".</summary>
public enum GameAudio
{
    Bgm = 0,
    VipDay = 1,
    HairCat = 2,
    LvUp = 3,
    PickUpItem = 4,
    PickUpMoney = 5,
    SendMoney = 6,
    Shower = 7,
    CatTalk = 8,
    WearShoes = 9,
    Click = 10,
    Unlock = 11,
    Walk = 12,
    WalkLeft = 20,
    WalkRight = 21,
    OpenBox = 22,
    AnimalAngry = 23,
    DogNeedEat = 24,
    DogNeedDrink = 25,
}
