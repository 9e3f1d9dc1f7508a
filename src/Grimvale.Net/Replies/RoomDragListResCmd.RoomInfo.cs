/*
 * Converts a room description between its fixed wire layout and a record: seven numbers, then two
 * 16-wide names and a 64-wide comment. Read and WriteTo must keep the same order and widths, or
 * the fields after a change shift.
 */
namespace Grimvale.Net;

public sealed partial class RoomDragListResCmd
{
    /// <summary>The record that describes a room in a list and in a join reply.</summary>
    public sealed record RoomInfo(
        int m_room_id, int m_group_id, int m_master_id, int m_online_user, int m_max_user, int m_state, int m_passworded,
        string m_creater_name, string m_room_name, string m_comment)
    {
        public const int Started = 1;

        private const int NameWidth = 16;
        private const int CommentWidth = 64;

        /// <summary>
        /// Arguments are evaluated in the order written here, so this order is the wire order;
        /// rearranging the lines would assign values to the wrong fields.
        /// </summary>
        public static RoomInfo Read(UnPacker reader) => new(
            m_room_id: reader.ReadUInt16(),
            m_group_id: reader.ReadUInt16(),
            m_master_id: reader.ReadUInt16(),
            m_online_user: reader.ReadUInt16(),
            m_max_user: reader.ReadUInt16(),
            m_state: reader.ReadUInt16(),
            m_passworded: reader.ReadUInt16(),
            m_creater_name: reader.ReadPaddedText(NameWidth),
            m_room_name: reader.ReadPaddedText(NameWidth),
            m_comment: reader.ReadPaddedText(CommentWidth));

        public void WriteTo(Packer writer)
        {
            writer.PushNumbers(m_room_id, m_group_id, m_master_id, m_online_user, m_max_user, m_state, m_passworded);
            writer.PushPaddedText(m_creater_name, NameWidth);
            writer.PushPaddedText(m_room_name, NameWidth);
            writer.PushPaddedText(m_comment, CommentWidth);
        }
    }
}
