/// <summary>The pieces a room can be furnished with; each is drawn by <see cref="RoomFurniture"/> in the room's colours.</summary>
public enum RoomItemKind
{
    Wall, Floor,
    Window, Painting, Clock, Mirror, Shelf, Chandelier,
    Sofa, Armchair, Bed, Table, Bathtub, Fridge, Stove, Wardrobe, Bookshelf, Desk, Piano, Tv, Aquarium, Fireplace, ToyChest,
    FloorLamp, Plant, Rug, Globe,
}
