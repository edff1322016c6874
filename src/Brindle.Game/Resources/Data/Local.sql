-- Brindle Blocks design data. The build turns this script into the read-only SQLite file
-- Resources/Data/Local (tools/LocalDb); the game never writes to it.
--
-- Conventions
--   * One table per row class, columns in the class's order, Id is the primary key.
--   * bool columns hold 0 or 1.
--   * int-list columns (ItemData.Cost, TaskData.Rewards/IconIds, ShopItemData.Goods) hold the
--     numbers as text joined by commas: '1001,200' is [1001, 200]; '' is the empty list.
--   * A board (LevelData.BlockGrid) is 8 rows joined by '|', each row 8 cell values joined by ',':
--     -1 empty, 1..7 a colour (red, green, deep blue, light blue, yellow, purple, orange).
--
-- The layout and level section between the GENERATED markers is written by
--   dotnet run --project tools/LocalDb -- --generate-layouts src/Brindle.Game/Resources/Data/Local.sql
-- which checks every board (no full line, a normal piece fits). Hand edits there are fine too,
-- but are overwritten by the next regeneration: change tools/LocalDb/Content instead.

PRAGMA foreign_keys = OFF;

CREATE TABLE ItemData (
    Id INTEGER PRIMARY KEY,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    ItemType INTEGER NOT NULL DEFAULT 0,
    InitAmount INTEGER NOT NULL DEFAULT 0,
    MaxAmount INTEGER NOT NULL DEFAULT 0,
    RestoreTime INTEGER NOT NULL DEFAULT 0,
    CanOverflow INTEGER NOT NULL DEFAULT 0,
    IconId INTEGER NOT NULL DEFAULT 0,
    UnlockLevel INTEGER NOT NULL DEFAULT 0,
    Cost TEXT NOT NULL DEFAULT '',
    IsHide INTEGER NOT NULL DEFAULT 0,
    Effect TEXT NOT NULL DEFAULT ''
);

CREATE TABLE TaskData (
    Id INTEGER PRIMARY KEY,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    Checker TEXT NOT NULL DEFAULT '',
    Goal INTEGER NOT NULL DEFAULT 0,
    Param TEXT NOT NULL DEFAULT '',
    Type INTEGER NOT NULL DEFAULT 0,
    Rewards TEXT NOT NULL DEFAULT '',
    IconIds TEXT NOT NULL DEFAULT '',
    IsShow INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE ShopItemData (
    Id INTEGER PRIMARY KEY,
    OrderIndex INTEGER NOT NULL DEFAULT 0,
    Name TEXT NOT NULL DEFAULT '',
    Desc TEXT NOT NULL DEFAULT '',
    Recommend TEXT NOT NULL DEFAULT '',
    IconId INTEGER NOT NULL DEFAULT 0,
    Type INTEGER NOT NULL DEFAULT 0,
    Goods TEXT NOT NULL DEFAULT '',
    UnlockLevel INTEGER NOT NULL DEFAULT 0,
    RestoreTime INTEGER NOT NULL DEFAULT 0,
    LimitCount INTEGER NOT NULL DEFAULT 0,
    LimitTime INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE IconData (
    Id INTEGER PRIMARY KEY,
    AtlasName TEXT NOT NULL DEFAULT '',
    SpriteName TEXT NOT NULL DEFAULT '',
    IsAtlas INTEGER NOT NULL DEFAULT 0
);

-- "IN" is an SQL keyword, so this table's names are quoted.
CREATE TABLE "LocalizationData" (
    "Id" INTEGER PRIMARY KEY,
    "EN" TEXT NOT NULL UNIQUE,
    "ZH" TEXT NOT NULL DEFAULT '',
    "ZHT" TEXT NOT NULL DEFAULT '',
    "PT" TEXT NOT NULL DEFAULT '',
    "TH" TEXT NOT NULL DEFAULT '',
    "IN" TEXT NOT NULL DEFAULT ''
);

CREATE TABLE LevelData (
    Id INTEGER PRIMARY KEY,
    BlockGrid TEXT NOT NULL DEFAULT '',
    BlockShape TEXT NOT NULL DEFAULT '',
    BlockType INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE LevelProData (
    Id INTEGER PRIMARY KEY,
    Level_Range TEXT NOT NULL DEFAULT '',
    Layout_Pro TEXT NOT NULL DEFAULT ''
);

CREATE TABLE AdventureLevelData (
    Id INTEGER PRIMARY KEY,
    LayoutId INTEGER NOT NULL DEFAULT 0,
    TargetType INTEGER NOT NULL DEFAULT 0,
    TargetTypePar TEXT NOT NULL DEFAULT '',
    GemPro TEXT NOT NULL DEFAULT '',
    ActivityType INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE AdventureOverallData (
    Id INTEGER PRIMARY KEY,
    Size TEXT NOT NULL DEFAULT '',
    ActivityData TEXT NOT NULL DEFAULT ''
);

-- Items. 1001 is the coin (ItemType 1000 = Currency); it has no price of its own.
INSERT INTO ItemData (Id, Name, Desc, ItemType, InitAmount, MaxAmount, RestoreTime, CanOverflow, IconId, UnlockLevel, Cost, IsHide, Effect) VALUES
    (1001, 'Coin', 'Coins to spend in the game', 1000, 0, 0, 0, 0, 1, 0, '', 0, '');

-- Icons: sprites of the UI atlas.
INSERT INTO IconData (Id, AtlasName, SpriteName, IsAtlas) VALUES
    (1, 'UI', 'icon_coin', 1),
    (2, 'UI', 'icon_ad', 1),
    (3, 'UI', 'icon_gift', 1);

-- Shop. Type 5000 = Free, 4000 = Ad (a rewarded video). Goods are pairs item id, amount.
-- The daily gift comes back once a day (RestoreTime 86400 s); the video bonus can be watched
-- five times a day (the Ad counter is reset at midnight).
INSERT INTO ShopItemData (Id, OrderIndex, Name, Desc, Recommend, IconId, Type, Goods, UnlockLevel, RestoreTime, LimitCount, LimitTime) VALUES
    (1, 1, 'Daily Gift', 'A free handful of coins every day', '', 3, 5000, '1001,50', 0, 86400, 1, 0),
    (2, 2, 'Video Bonus', 'Watch a short video for 200 coins', 'Best value', 2, 4000, '1001,200', 0, 0, 5, 0);

-- Tasks: none until the game has task checkers.

-- Every English text the game shows, with its translations.
-- Columns: English (the lookup key), simplified Chinese, traditional Chinese, Portuguese, Thai, Indonesian.
INSERT INTO "LocalizationData" ("Id", "EN", "ZH", "ZHT", "PT", "TH", "IN") VALUES
    (1, 'Brindle Blocks', 'Brindle 方块', 'Brindle 方塊', 'Brindle Blocks', 'Brindle Blocks', 'Brindle Blocks'),
    (2, 'Loading', '加载中', '載入中', 'Carregando', 'กำลังโหลด', 'Memuat'),
    (3, 'Play', '开始游戏', '開始遊戲', 'Jogar', 'เล่น', 'Main'),
    (4, 'Start', '开始', '開始', 'Começar', 'เริ่ม', 'Mulai'),
    (5, 'Classic', '经典模式', '經典模式', 'Clássico', 'คลาสสิก', 'Klasik'),
    (6, 'Adventure', '冒险模式', '冒險模式', 'Aventura', 'ผจญภัย', 'Petualangan'),
    (7, 'Level {0}', '第{0}关', '第{0}關', 'Nível {0}', 'ด่าน {0}', 'Level {0}'),
    (8, 'Settings', '设置', '設定', 'Configurações', 'การตั้งค่า', 'Pengaturan'),
    (9, 'Themes', '主题', '主題', 'Temas', 'ธีม', 'Tema'),
    (10, 'Theme', '主题', '主題', 'Tema', 'ธีม', 'Tema'),
    (11, 'Material', '方块材质', '方塊材質', 'Material', 'วัสดุบล็อก', 'Material'),
    (12, 'Glossy', '亮面', '亮面', 'Brilhante', 'เงางาม', 'Mengilap'),
    (13, 'Soft', '柔和', '柔和', 'Suave', 'นุ่มนวล', 'Lembut'),
    (14, 'Rank', '排行榜', '排行榜', 'Ranking', 'อันดับ', 'Peringkat'),
    (15, 'Best', '最佳', '最佳', 'Recorde', 'สูงสุด', 'Terbaik'),
    (16, 'Score', '分数', '分數', 'Pontuação', 'คะแนน', 'Skor'),
    (17, 'Best Score', '最高分', '最高分', 'Melhor pontuação', 'คะแนนสูงสุด', 'Skor Terbaik'),
    (18, 'New Best!', '新纪录！', '新紀錄！', 'Novo recorde!', 'สถิติใหม่!', 'Rekor Baru!'),
    (19, 'Target', '目标', '目標', 'Meta', 'เป้าหมาย', 'Target'),
    (20, 'Target: {0}', '目标：{0}', '目標：{0}', 'Meta: {0}', 'เป้าหมาย: {0}', 'Target: {0}'),
    (21, 'Continue', '继续', '繼續', 'Continuar', 'ดำเนินการต่อ', 'Lanjutkan'),
    (22, 'Keep playing?', '要继续游戏吗？', '要繼續遊戲嗎？', 'Continuar jogando?', 'เล่นต่อไหม?', 'Lanjut bermain?'),
    (23, 'Revive', '复活', '復活', 'Reviver', 'ชุบชีวิต', 'Hidupkan Lagi'),
    (24, 'Watch a video to revive', '观看视频即可复活', '觀看影片即可復活', 'Assista a um vídeo para reviver', 'ดูวิดีโอเพื่อชุบชีวิต', 'Tonton video untuk hidup lagi'),
    (25, 'No Thanks', '不用了', '不用了', 'Não, obrigado', 'ไม่เป็นไร', 'Tidak, Terima Kasih'),
    (26, 'Retry', '重试', '重試', 'Tentar de novo', 'ลองอีกครั้ง', 'Coba Lagi'),
    (27, 'Replay', '再玩一次', '再玩一次', 'Jogar de novo', 'เล่นอีกครั้ง', 'Main Lagi'),
    (28, 'Restart', '重新开始', '重新開始', 'Reiniciar', 'เริ่มใหม่', 'Mulai Ulang'),
    (29, 'Home', '主页', '首頁', 'Início', 'หน้าหลัก', 'Beranda'),
    (30, 'Return', '返回', '返回', 'Voltar', 'กลับ', 'Kembali'),
    (31, 'Quit', '退出', '退出', 'Sair', 'ออก', 'Keluar'),
    (32, 'Next Level', '下一关', '下一關', 'Próximo nível', 'ด่านถัดไป', 'Level Berikutnya'),
    (33, 'Game Over', '游戏结束', '遊戲結束', 'Fim de jogo', 'จบเกม', 'Permainan Berakhir'),
    (34, 'No space left!', '没有空间了！', '沒有空間了！', 'Sem espaço!', 'ไม่มีที่ว่างแล้ว!', 'Tidak ada ruang lagi!'),
    (35, 'Pause', '暂停', '暫停', 'Pausar', 'หยุด', 'Jeda'),
    (36, 'Paused', '已暂停', '已暫停', 'Pausado', 'หยุดชั่วคราว', 'Dijeda'),
    (37, 'Resume', '继续游戏', '繼續遊戲', 'Retomar', 'เล่นต่อ', 'Lanjutkan Main'),
    (38, 'Music', '音乐', '音樂', 'Música', 'เพลง', 'Musik'),
    (39, 'Sound', '音效', '音效', 'Som', 'เสียงประกอบ', 'Suara'),
    (40, 'Vibration', '振动', '震動', 'Vibração', 'การสั่น', 'Getar'),
    (41, 'On', '开', '開', 'Ligado', 'เปิด', 'Aktif'),
    (42, 'Off', '关', '關', 'Desligado', 'ปิด', 'Mati'),
    (43, 'Contact Us', '联系我们', '聯絡我們', 'Fale conosco', 'ติดต่อเรา', 'Hubungi Kami'),
    (44, 'Privacy Policy', '隐私政策', '隱私權政策', 'Política de privacidade', 'นโยบายความเป็นส่วนตัว', 'Kebijakan Privasi'),
    (45, 'Terms of Service', '服务条款', '服務條款', 'Termos de serviço', 'ข้อกำหนดการให้บริการ', 'Ketentuan Layanan'),
    (46, 'Version', '版本', '版本', 'Versão', 'เวอร์ชัน', 'Versi'),
    (47, 'Close', '关闭', '關閉', 'Fechar', 'ปิดหน้าต่าง', 'Tutup'),
    (48, 'OK', '确定', '確定', 'OK', 'ตกลง', 'OK'),
    (49, 'Later', '以后再说', '以後再說', 'Mais tarde', 'ไว้ทีหลัง', 'Nanti'),
    (50, 'Submit', '提交', '提交', 'Enviar', 'ส่ง', 'Kirim'),
    (51, 'Free', '免费', '免費', 'Grátis', 'ฟรี', 'Gratis'),
    (52, 'Claim', '领取', '領取', 'Resgatar', 'รับ', 'Klaim'),
    (53, 'Claim x2', '双倍领取', '雙倍領取', 'Resgatar x2', 'รับ x2', 'Klaim x2'),
    (54, 'Congratulations!', '恭喜！', '恭喜！', 'Parabéns!', 'ยินดีด้วย!', 'Selamat!'),
    (55, 'Target reached!', '达成目标！', '達成目標！', 'Meta alcançada!', 'ถึงเป้าหมายแล้ว!', 'Target tercapai!'),
    (56, 'Watch a video to double your score', '观看视频，分数翻倍', '觀看影片，分數翻倍', 'Assista a um vídeo para dobrar a pontuação', 'ดูวิดีโอเพื่อรับคะแนนสองเท่า', 'Tonton video untuk menggandakan skor'),
    (57, 'Score double', '分数翻倍', '分數翻倍', 'Pontos em dobro', 'คะแนนสองเท่า', 'Skor ganda'),
    (58, 'Score double for {0} seconds', '{0}秒内分数翻倍', '{0}秒內分數翻倍', 'Pontos em dobro por {0} segundos', 'คะแนนสองเท่าเป็นเวลา {0} วินาที', 'Skor ganda selama {0} detik'),
    (59, 'Next target score: {0}', '下一个目标分数：{0}', '下一個目標分數：{0}', 'Próxima meta: {0}', 'คะแนนเป้าหมายถัดไป: {0}', 'Target skor berikutnya: {0}'),
    (60, 'Combo', '连击', '連擊', 'Combo', 'คอมโบ', 'Kombo'),
    (61, 'Great!', '太棒了！', '太棒了！', 'Ótimo!', 'ยอดเยี่ยม!', 'Hebat!'),
    (62, 'Excellent!', '真厉害！', '真厲害！', 'Excelente!', 'สุดยอด!', 'Luar biasa!'),
    (63, 'Amazing!', '不可思议！', '不可思議！', 'Incrível!', 'น่าทึ่งมาก!', 'Menakjubkan!'),
    (64, 'Better than', '超过了', '超越了', 'Melhor que', 'เก่งกว่า', 'Lebih baik dari'),
    (65, 'of players', '的玩家', '的玩家', 'dos jogadores', 'ของผู้เล่นทั้งหมด', 'pemain'),
    (66, 'Drag the piece onto the board', '把方块拖到棋盘上', '把方塊拖到棋盤上', 'Arraste a peça para o tabuleiro', 'ลากบล็อกไปวางบนกระดาน', 'Seret balok ke papan'),
    (67, 'Fill a row or column to clear it', '填满一行或一列即可消除', '填滿一行或一列即可消除', 'Complete uma linha ou coluna para limpá-la', 'เติมแถวหรือคอลัมน์ให้เต็มเพื่อเคลียร์', 'Penuhi baris atau kolom untuk menghapusnya'),
    (68, 'Map', '地图', '地圖', 'Mapa', 'แผนที่', 'Peta'),
    (69, 'Stars', '星星', '星星', 'Estrelas', 'ดาว', 'Bintang'),
    (70, 'Stars left', '剩余星星', '剩餘星星', 'Estrelas restantes', 'ดาวที่เหลือ', 'Sisa bintang'),
    (71, 'Collect the stars', '收集星星', '收集星星', 'Colete as estrelas', 'เก็บดาวให้ครบ', 'Kumpulkan bintang'),
    (72, 'Reach the target score', '达到目标分数', '達到目標分數', 'Alcance a pontuação da meta', 'ทำคะแนนให้ถึงเป้าหมาย', 'Capai skor target'),
    (73, 'Good Job!', '干得漂亮！', '幹得漂亮！', 'Muito bem!', 'เยี่ยมมาก!', 'Kerja Bagus!'),
    (74, 'Level Complete!', '过关！', '過關！', 'Nível concluído!', 'ผ่านด่านแล้ว!', 'Level Selesai!'),
    (75, 'Level Failed', '闯关失败', '闖關失敗', 'Nível não concluído', 'ผ่านด่านไม่สำเร็จ', 'Level Gagal'),
    (76, 'Complete every level to win the trophy', '完成所有关卡赢得奖杯', '完成所有關卡贏得獎盃', 'Conclua todos os níveis para ganhar o troféu', 'ผ่านทุกด่านเพื่อรับถ้วยรางวัล', 'Selesaikan semua level untuk memenangkan trofi'),
    (77, 'You won the trophy!', '你赢得了奖杯！', '你贏得了獎盃！', 'Você ganhou o troféu!', 'คุณได้รับถ้วยรางวัลแล้ว!', 'Kamu memenangkan trofi!'),
    (78, 'All levels complete', '已完成全部关卡', '已完成全部關卡', 'Todos os níveis concluídos', 'ผ่านครบทุกด่านแล้ว', 'Semua level selesai'),
    (79, 'Time left', '剩余时间', '剩餘時間', 'Tempo restante', 'เวลาที่เหลือ', 'Sisa waktu'),
    (80, '{0}d {1}h', '{0}天{1}小时', '{0}天{1}小時', '{0}d {1}h', '{0} วัน {1} ชม.', '{0}h {1}j'),
    (81, '{0}d {1}h {2}m', '{0}天{1}小时{2}分', '{0}天{1}小時{2}分', '{0}d {1}h {2}min', '{0} วัน {1} ชม. {2} นาที', '{0}h {1}j {2}m'),
    (82, '{0}h {1}m {2}s', '{0}小时{1}分{2}秒', '{0}小時{1}分{2}秒', '{0}h {1}min {2}s', '{0} ชม. {1} นาที {2} วิ', '{0}j {1}m {2}d'),
    (83, 'Enjoying Brindle Blocks?', '喜欢 Brindle 方块吗？', '喜歡 Brindle 方塊嗎？', 'Está gostando de Brindle Blocks?', 'ชอบ Brindle Blocks ไหม?', 'Suka Brindle Blocks?'),
    (84, 'Tap a star to rate', '点击星星评分', '點擊星星評分', 'Toque em uma estrela para avaliar', 'แตะดาวเพื่อให้คะแนน', 'Ketuk bintang untuk menilai'),
    (85, 'Rate Us', '给我们评分', '為我們評分', 'Avalie-nos', 'ให้คะแนนเรา', 'Beri Kami Nilai'),
    (86, 'Feedback', '意见反馈', '意見回饋', 'Comentários', 'ความคิดเห็น', 'Masukan'),
    (87, 'What can we do better?', '我们可以改进哪些地方？', '我們可以改進哪些地方？', 'O que podemos melhorar?', 'เราควรปรับปรุงอะไรบ้าง?', 'Apa yang bisa kami tingkatkan?'),
    (88, 'The game freezes', '游戏卡顿', '遊戲卡頓', 'O jogo trava', 'เกมค้าง', 'Game sering macet'),
    (89, 'Not attractive', '不够有趣', '不夠有趣', 'Pouco atraente', 'ไม่น่าสนใจ', 'Kurang menarik'),
    (90, 'Too many ads', '广告太多', '廣告太多', 'Anúncios demais', 'โฆษณาเยอะเกินไป', 'Terlalu banyak iklan'),
    (91, 'Too difficult or too easy', '太难或太简单', '太難或太簡單', 'Difícil ou fácil demais', 'ยากหรือง่ายเกินไป', 'Terlalu sulit atau terlalu mudah'),
    (92, 'Others', '其他', '其他', 'Outros', 'อื่นๆ', 'Lainnya'),
    (93, 'No network connection', '网络未连接', '網路未連線', 'Sem conexão de rede', 'ไม่มีการเชื่อมต่อเครือข่าย', 'Tidak ada koneksi jaringan'),
    (94, 'Please check your network settings', '请检查网络设置', '請檢查網路設定', 'Verifique as configurações de rede', 'โปรดตรวจสอบการตั้งค่าเครือข่าย', 'Periksa pengaturan jaringan Anda'),
    (95, 'Network Settings', '网络设置', '網路設定', 'Configurações de rede', 'การตั้งค่าเครือข่าย', 'Pengaturan Jaringan'),
    (96, 'Unlock', '解锁', '解鎖', 'Desbloquear', 'ปลดล็อก', 'Buka'),
    (97, 'New', '新', '新', 'Novo', 'ใหม่', 'Baru'),
    (98, 'Watch a video to unlock', '观看视频解锁', '觀看影片解鎖', 'Assista a um vídeo para desbloquear', 'ดูวิดีโอเพื่อปลดล็อก', 'Tonton video untuk membuka'),
    (99, 'Coin', '金币', '金幣', 'Moeda', 'เหรียญ', 'Koin'),
    (100, 'Coins to spend in the game', '可在游戏中使用的金币', '可在遊戲中使用的金幣', 'Moedas para gastar no jogo', 'เหรียญสำหรับใช้ในเกม', 'Koin untuk dibelanjakan dalam game'),
    (101, 'Daily Gift', '每日礼物', '每日禮物', 'Presente diário', 'ของขวัญประจำวัน', 'Hadiah Harian'),
    (102, 'A free handful of coins every day', '每天免费领取一把金币', '每天免費領取一把金幣', 'Um punhado de moedas grátis todo dia', 'รับเหรียญฟรีทุกวัน', 'Segenggam koin gratis setiap hari'),
    (103, 'Video Bonus', '视频奖励', '影片獎勵', 'Bônus de vídeo', 'โบนัสวิดีโอ', 'Bonus Video'),
    (104, 'Watch a short video for 200 coins', '观看短视频获得200金币', '觀看短片獲得200金幣', 'Assista a um vídeo curto e ganhe 200 moedas', 'ดูวิดีโอสั้นๆ รับ 200 เหรียญ', 'Tonton video singkat untuk 200 koin'),
    (105, 'Best value', '超值', '超值', 'Melhor oferta', 'คุ้มที่สุด', 'Paling hemat'),
    (106, 'Ad video not finished', '视频未看完', '影片未看完', 'O vídeo não foi concluído', 'ดูวิดีโอไม่จบ', 'Video belum selesai'),
    (107, 'Ad is not Ready', '广告还没准备好', '廣告尚未準備好', 'O anúncio não está pronto', 'โฆษณายังไม่พร้อม', 'Iklan belum siap'),
    (108, 'Sign In Success', '登录成功', '登入成功', 'Login realizado', 'ลงชื่อเข้าใช้สำเร็จ', 'Berhasil masuk'),
    (109, 'Sign In Failed', '登录失败', '登入失敗', 'Falha no login', 'ลงชื่อเข้าใช้ไม่สำเร็จ', 'Gagal masuk'),
    (110, 'Sign Out Success', '已退出登录', '已登出', 'Você saiu da conta', 'ออกจากระบบสำเร็จ', 'Berhasil keluar'),
    (111, 'Sign Out Failed', '退出登录失败', '登出失敗', 'Falha ao sair', 'ออกจากระบบไม่สำเร็จ', 'Gagal keluar'),
    (112, 'Please choose at least 1 option', '请至少选择1项', '請至少選擇1項', 'Escolha pelo menos 1 opção', 'โปรดเลือกอย่างน้อย 1 ตัวเลือก', 'Pilih setidaknya 1 opsi'),
    (113, '{0} not Enough', '{0}不足', '{0}不足', '{0} insuficiente', '{0} ไม่พอ', '{0} tidak cukup'),
    (114, 'Deleting your account...', '正在删除你的账号…', '正在刪除你的帳號…', 'Excluindo sua conta...', 'กำลังลบบัญชีของคุณ...', 'Menghapus akun Anda...'),
    (115, 'Delete Successful', '删除成功', '刪除成功', 'Excluída com sucesso', 'ลบสำเร็จ', 'Berhasil dihapus'),
    (116, 'Delete Failed', '删除失败', '刪除失敗', 'Falha ao excluir', 'ลบไม่สำเร็จ', 'Gagal menghapus'),
    -- Notices when the save cannot be read or written (said once per run).
    (500, 'Progress cannot be saved right now', '目前无法保存进度', '目前無法儲存進度', 'Não é possível salvar o progresso agora', 'ตอนนี้บันทึกความคืบหน้าไม่ได้', 'Progres tidak bisa disimpan saat ini'),
    (501, 'Save unreadable; progress is not saved', '存档无法读取，不会保存进度', '存檔無法讀取，不會儲存進度', 'Salvamento ilegível; progresso não salvo', 'อ่านข้อมูลบันทึกไม่ได้ จะไม่บันทึกความคืบหน้า', 'Simpanan tak terbaca; progres tak disimpan'),
    (502, 'Game data damaged; progress not saved', '游戏数据损坏，不会保存进度', '遊戲資料損壞，不會儲存進度', 'Dados do jogo danificados; nada salvo', 'ข้อมูลเกมเสียหาย จะไม่บันทึกความคืบหน้า', 'Data game rusak; progres tak disimpan'),
    -- Congratulation window: the length of each fire time on its card
    (117, '10 seconds', '10秒', '10秒', '10 segundos', '10 วินาที', '10 detik'),
    (118, '20 seconds', '20秒', '20秒', '20 segundos', '20 วินาที', '20 detik'),
    -- The desktop's stand-in adverts (banner strip, interstitial and rewarded cards).
    (400, 'Ad', '广告', '廣告', 'Anúncio', 'โฆษณา', 'Iklan'),
    (401, 'Advertisement', '广告', '廣告', 'Publicidade', 'โฆษณา', 'Iklan'),
    (402, 'Sponsored break', '赞助休息时间', '贊助休息時間', 'Pausa patrocinada', 'ช่วงพักจากผู้สนับสนุน', 'Jeda bersponsor'),
    (403, 'Rewarded video', '奖励视频', '獎勵影片', 'Vídeo premiado', 'วิดีโอรับรางวัล', 'Video berhadiah'),
    (404, 'You can close this in a moment', '稍后即可关闭', '稍後即可關閉', 'Você poderá fechar em instantes', 'คุณจะปิดได้ในอีกสักครู่', 'Anda bisa menutup ini sebentar lagi'),
    (405, 'Watch to the end for your reward', '看完即可获得奖励', '看完即可獲得獎勵', 'Assista até o fim para ganhar a recompensa', 'ดูจนจบเพื่อรับรางวัล', 'Tonton sampai habis untuk hadiahmu'),
    (406, 'Reward earned', '已获得奖励', '已獲得獎勵', 'Recompensa obtida', 'ได้รับรางวัลแล้ว', 'Hadiah didapat'),
    -- Desktop screens: the rewarded break, the language choice, statistics, the rank list, quitting.
    (900, 'A short break', '短暂休息', '短暫休息', 'Uma pausa rápida', 'พักสักครู่', 'Istirahat sejenak'),
    (901, 'Your reward comes when the count ends', '倒数结束即可获得奖励', '倒數結束即可獲得獎勵', 'Sua recompensa chega quando a contagem terminar', 'รับรางวัลเมื่อนับถอยหลังจบ', 'Hadiahmu datang saat hitungan selesai'),
    (902, 'Language', '语言', '語言', 'Idioma', 'ภาษา', 'Bahasa'),
    (903, 'Follow the system', '跟随系统', '跟隨系統', 'Seguir o sistema', 'ตามระบบ', 'Ikuti sistem'),
    (904, 'English', 'English', 'English', 'English', 'English', 'English'),
    (905, '简体中文', '简体中文', '简体中文', '简体中文', '简体中文', '简体中文'),
    (906, '繁體中文', '繁體中文', '繁體中文', '繁體中文', '繁體中文', '繁體中文'),
    (907, 'Português', 'Português', 'Português', 'Português', 'Português', 'Português'),
    (908, 'ไทย', 'ไทย', 'ไทย', 'ไทย', 'ไทย', 'ไทย'),
    (909, 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia', 'Bahasa Indonesia'),
    (910, 'Statistics', '统计', '統計', 'Estatísticas', 'สถิติ', 'Statistik'),
    (911, 'Games played', '游戏局数', '遊戲局數', 'Partidas jogadas', 'จำนวนเกมที่เล่น', 'Permainan dimainkan'),
    (912, 'Mean score', '平均分', '平均分', 'Pontuação média', 'คะแนนเฉลี่ย', 'Skor rata-rata'),
    (913, 'Lines cleared', '消除行数', '消除行數', 'Linhas limpas', 'จำนวนแถวที่เคลียร์', 'Baris dihapus'),
    (914, 'Best combo', '最高连击', '最高連擊', 'Melhor combo', 'คอมโบสูงสุด', 'Kombo terbaik'),
    (915, 'Time played', '游戏时长', '遊戲時長', 'Tempo de jogo', 'เวลาที่เล่น', 'Waktu bermain'),
    (916, 'Last 100 Classic scores', '最近100局经典模式得分', '最近100局經典模式得分', 'Últimas 100 pontuações no Clássico', 'คะแนนคลาสสิก 100 เกมล่าสุด', '100 skor Klasik terakhir'),
    (917, 'No games yet', '还没有游戏记录', '還沒有遊戲記錄', 'Nenhuma partida ainda', 'ยังไม่มีเกม', 'Belum ada permainan'),
    (918, 'No scores yet', '还没有分数', '還沒有分數', 'Nenhuma pontuação ainda', 'ยังไม่มีคะแนน', 'Belum ada skor'),
    (919, 'Take a short break to revive', '稍作休息即可复活', '稍作休息即可復活', 'Faça uma pausa rápida para reviver', 'พักสักครู่เพื่อชุบชีวิต', 'Istirahat sejenak untuk hidup lagi'),
    (920, 'Drag style', '拖动方式', '拖動方式', 'Estilo de arrasto', 'รูปแบบการลาก', 'Gaya seret'),
    (921, 'Follow the pointer', '跟随指针', '跟隨指標', 'Seguir o ponteiro', 'ตามตัวชี้', 'Ikuti penunjuk'),
    (922, 'Touch', '触摸', '觸控', 'Toque', 'สัมผัส', 'Sentuh'),
    -- Praise over a drop that clears several lines or the whole board.
    (300, 'Board Clear!', '全部清除！', '全部清除！', 'Tabuleiro limpo!', 'เคลียร์กระดาน!', 'Papan bersih!'),
    (301, 'Good!', '不错！', '不錯！', 'Bom!', 'ดีมาก!', 'Bagus!'),
    (302, 'Unbelievable!', '难以置信！', '難以置信！', 'Inacreditável!', 'เหลือเชื่อ!', 'Tak bisa dipercaya!'),
    -- Seeing the board: the material for every kind of colour vision, the settings' switches, the rank list's own row.
    (600, 'Clear', '清亮', '清亮', 'Nítido', 'ชัดเจน', 'Jelas'),
    (601, 'Colour symbols', '标记', '標記', 'Símbolos de cor', 'สัญลักษณ์สี', 'Simbol warna'),
    (602, 'Large text', '文本加高', '文本加高', 'Texto grande', 'ตัวอักษรใหญ่', 'Teks besar'),
    (603, 'You', '你', '你', 'Você', 'คุณ', 'Kamu');

-- BEGIN GENERATED LAYOUTS
-- Board layouts. BlockType 0: guides then fixed Classic boards, in play order;
-- 1: random Classic pool; 2: adventure boards (Ids from 2001).

-- Fixed Classic layouts
-- 1: guide 1: drop the bar of three into row 4
--   ........
--   ........
--   ........
--   ........
--   175...24
--   ........
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (1, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,7,5,-1,-1,-1,2,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '-1|1004|-1', 0);
-- 2: guide 2: drop the column of three into column 2
--   ..6.....
--   ..3.....
--   ........
--   ........
--   ........
--   ..4.....
--   ..2.....
--   ..1.....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2, '-1,-1,6,-1,-1,-1,-1,-1|-1,-1,3,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,-1,-1,-1|-1,-1,2,-1,-1,-1,-1,-1|-1,-1,1,-1,-1,-1,-1,-1', '-1|1005|-1', 0);
-- 3: heart
--   ........
--   .11..11.
--   .151111.
--   .111111.
--   ..1111..
--   ...11...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (3, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,-1,-1,1,1,-1|-1,1,5,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,1,1,1,1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 4: arrow up
--   ...22...
--   ..2222..
--   .222222.
--   ...22...
--   ...22...
--   ...22...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (4, '-1,-1,-1,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 5: diamond
--   ........
--   ...44...
--   ..4334..
--   .433334.
--   ..4334..
--   ...44...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (5, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,4,3,3,3,3,4,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 6: four corners
--   11....33
--   1......3
--   ........
--   ........
--   ........
--   ........
--   7......4
--   77....44
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (6, '1,1,-1,-1,-1,-1,3,3|1,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,4|7,7,-1,-1,-1,-1,4,4', '', 0);
-- 7: plus
--   ........
--   ...66...
--   ...66...
--   .666666.
--   .666666.
--   ...66...
--   ...66...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (7, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 8: cross of diagonals
--   7......7
--   .7....7.
--   ..5..5..
--   ...55...
--   ...55...
--   ..5..5..
--   .7....7.
--   7......7
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (8, '7,-1,-1,-1,-1,-1,-1,7|-1,7,-1,-1,-1,-1,7,-1|-1,-1,5,-1,-1,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,-1,-1,5,-1,-1|-1,7,-1,-1,-1,-1,7,-1|7,-1,-1,-1,-1,-1,-1,7', '', 0);
-- 9: house
--   ........
--   ...11...
--   ..1111..
--   .111111.
--   ..4444..
--   ..4334..
--   ..4334..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (9, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,1,1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,4,3,3,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 10: fir tree
--   ...22...
--   ..2222..
--   .222222.
--   ..2222..
--   .222222.
--   ...77...
--   ...77...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (10, '-1,-1,-1,2,2,-1,-1,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 11: frame
--   ........
--   .333333.
--   .3....3.
--   .3.55.3.
--   .3.55.3.
--   .3....3.
--   .333333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (11, '-1,-1,-1,-1,-1,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,-1,5,5,-1,3,-1|-1,3,-1,5,5,-1,3,-1|-1,3,-1,-1,-1,-1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);
-- 12: rainbow stairs
--   1.......
--   12......
--   123.....
--   1234....
--   12345...
--   123456..
--   1234567.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (12, '1,-1,-1,-1,-1,-1,-1,-1|1,2,-1,-1,-1,-1,-1,-1|1,2,3,-1,-1,-1,-1,-1|1,2,3,4,-1,-1,-1,-1|1,2,3,4,5,-1,-1,-1|1,2,3,4,5,6,-1,-1|1,2,3,4,5,6,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 0);

-- Random Classic layouts
-- 101: smiley
--   ..5555..
--   .555555.
--   .535535.
--   .555555.
--   .575575.
--   .557755.
--   ..5555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (101, '-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,5,3,5,5,3,5,-1|-1,5,5,5,5,5,5,-1|-1,5,7,5,5,7,5,-1|-1,5,5,7,7,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 102: space invader
--   ........
--   ..4..4..
--   ...44...
--   ..4444..
--   .4.44.4.
--   .444444.
--   .4....4.
--   ..4..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (102, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,-1,4,4,-1,4,-1|-1,4,4,4,4,4,4,-1|-1,4,-1,-1,-1,-1,4,-1|-1,-1,4,-1,-1,4,-1,-1', '', 1);
-- 103: cat
--   .7....7.
--   .77..77.
--   .777777.
--   .737737.
--   .777777.
--   .775577.
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (103, '-1,7,-1,-1,-1,-1,7,-1|-1,7,7,-1,-1,7,7,-1|-1,7,7,7,7,7,7,-1|-1,7,3,7,7,3,7,-1|-1,7,7,7,7,7,7,-1|-1,7,7,5,5,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 104: fish
--   ........
--   ...444..
--   4.44434.
--   .444444.
--   4.44444.
--   ...444..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (104, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,4,-1,-1|4,-1,4,4,4,3,4,-1|-1,4,4,4,4,4,4,-1|4,-1,4,4,4,4,4,-1|-1,-1,-1,4,4,4,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 105: mushroom
--   ...11...
--   ..1511..
--   .111151.
--   .151111.
--   .111111.
--   ...55...
--   ..5555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (105, '-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,5,1,1,-1,-1|-1,1,1,1,1,5,1,-1|-1,1,5,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 106: crescent moon
--   ...555..
--   ..55....
--   .55.....
--   .55...5.
--   .55.....
--   ..55....
--   ...555..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (106, '-1,-1,-1,5,5,5,-1,-1|-1,-1,5,5,-1,-1,-1,-1|-1,5,5,-1,-1,-1,-1,-1|-1,5,5,-1,-1,-1,5,-1|-1,5,5,-1,-1,-1,-1,-1|-1,-1,5,5,-1,-1,-1,-1|-1,-1,-1,5,5,5,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 107: key
--   ........
--   .777....
--   7...7...
--   7...7777
--   7...7.7.
--   .777..7.
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (107, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|7,-1,-1,-1,7,-1,-1,-1|7,-1,-1,-1,7,7,7,7|7,-1,-1,-1,7,-1,7,-1|-1,7,7,7,-1,-1,7,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 108: sail boat
--   ...1....
--   ...11...
--   ...111..
--   ...1111.
--   ...1....
--   .777777.
--   ..7777..
--   4.4.4.4.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (108, '-1,-1,-1,1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,1,1,1,-1,-1|-1,-1,-1,1,1,1,1,-1|-1,-1,-1,1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|4,-1,4,-1,4,-1,4,-1', '', 1);
-- 109: rainbow arch
--   ........
--   ...11...
--   ..1771..
--   .175571.
--   .17..71.
--   .1....1.
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (109, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,7,7,1,-1,-1|-1,1,7,5,5,7,1,-1|-1,1,7,-1,-1,7,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 110: zigzag
--   ........
--   2...2...
--   .2.2.2.2
--   ..2...2.
--   ........
--   5...5...
--   .5.5.5.5
--   ..5...5.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (110, '-1,-1,-1,-1,-1,-1,-1,-1|2,-1,-1,-1,2,-1,-1,-1|-1,2,-1,2,-1,2,-1,2|-1,-1,2,-1,-1,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1|5,-1,-1,-1,5,-1,-1,-1|-1,5,-1,5,-1,5,-1,5|-1,-1,5,-1,-1,-1,5,-1', '', 1);
-- 111: nested frames
--   111..111
--   1......1
--   1.4444.1
--   ..4..4..
--   ..4..4..
--   1.4444.1
--   1......1
--   111..111
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (111, '1,1,1,-1,-1,1,1,1|1,-1,-1,-1,-1,-1,-1,1|1,-1,4,4,4,4,-1,1|-1,-1,4,-1,-1,4,-1,-1|-1,-1,4,-1,-1,4,-1,-1|1,-1,4,4,4,4,-1,1|1,-1,-1,-1,-1,-1,-1,1|1,1,1,-1,-1,1,1,1', '', 1);
-- 112: waves
--   ........
--   .4...4..
--   4.4.4.4.
--   ...4...4
--   ........
--   .3...3..
--   3.3.3.3.
--   ...3...3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (112, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,4,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,-1,-1,4,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,3,-1,-1,-1,3,-1,-1|3,-1,3,-1,3,-1,3,-1|-1,-1,-1,3,-1,-1,-1,3', '', 1);
-- 113: ghost
--   ..6666..
--   .666666.
--   .636636.
--   .666666.
--   .666666.
--   .666666.
--   .6.66.6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (113, '-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,6,3,6,6,3,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,6,6,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 114: trophy
--   5.5555.5
--   5.5555.5
--   .555555.
--   ..5555..
--   ...55...
--   ...55...
--   ..7777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (114, '5,-1,5,5,5,5,-1,5|5,-1,5,5,5,5,-1,5|-1,5,5,5,5,5,5,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 115: umbrella
--   ........
--   ...33...
--   .333333.
--   3333333.
--   ....7...
--   ....7...
--   ..7.7...
--   ...7....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (115, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,3,3,3,3,3,3,-1|3,3,3,3,3,3,3,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,-1,7,-1,-1,-1|-1,-1,7,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,-1', '', 1);
-- 116: big checker
--   11..33..
--   11..33..
--   ..22..44
--   ..22..44
--   55..66..
--   55..66..
--   ..77..11
--   ..77..11
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (116, '1,1,-1,-1,3,3,-1,-1|1,1,-1,-1,3,3,-1,-1|-1,-1,2,2,-1,-1,4,4|-1,-1,2,2,-1,-1,4,4|5,5,-1,-1,6,6,-1,-1|5,5,-1,-1,6,6,-1,-1|-1,-1,7,7,-1,-1,1,1|-1,-1,7,7,-1,-1,1,1', '', 1);
-- 117: hourglass
--   .777777.
--   ..7777..
--   ...55...
--   ....5...
--   ...5....
--   ..5555..
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (117, '-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,5,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 118: snake
--   ........
--   .222222.
--   ......2.
--   .222222.
--   .2......
--   .222222.
--   ......2.
--   ..5222..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (118, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,2,-1|-1,2,2,2,2,2,2,-1|-1,2,-1,-1,-1,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,-1,-1,-1,2,-1|-1,-1,5,2,2,2,-1,-1', '', 1);
-- 119: sunrise
--   ........
--   5..5..5.
--   .5.5.5..
--   ..555...
--   5557555.
--   ........
--   4.4.4.4.
--   .4.4.4.4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (119, '-1,-1,-1,-1,-1,-1,-1,-1|5,-1,-1,5,-1,-1,5,-1|-1,5,-1,5,-1,5,-1,-1|-1,-1,5,5,5,-1,-1,-1|5,5,5,7,5,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1|4,-1,4,-1,4,-1,4,-1|-1,4,-1,4,-1,4,-1,4', '', 1);
-- 120: robot
--   ...66...
--   .333333.
--   .353353.
--   .333333.
--   .317713.
--   .333333.
--   ..3..3..
--   .33..33.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (120, '-1,-1,-1,6,6,-1,-1,-1|-1,3,3,3,3,3,3,-1|-1,3,5,3,3,5,3,-1|-1,3,3,3,3,3,3,-1|-1,3,1,7,7,1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,-1,-1,3,-1,-1|-1,3,3,-1,-1,3,3,-1', '', 1);
-- 121: clover
--   ..22.22.
--   .222.222
--   .222.222
--   ........
--   .222.222
--   .222.222
--   ..22.22.
--   ....5...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (121, '-1,-1,2,2,-1,2,2,-1|-1,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,2,2,-1,2,2,-1|-1,-1,-1,-1,5,-1,-1,-1', '', 1);
-- 122: music note
--   ...66666
--   ...6...6
--   ...6...6
--   ...6...6
--   .666.666
--   6666.666
--   .66...6.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (122, '-1,-1,-1,6,6,6,6,6|-1,-1,-1,6,-1,-1,-1,6|-1,-1,-1,6,-1,-1,-1,6|-1,-1,-1,6,-1,-1,-1,6|-1,6,6,6,-1,6,6,6|6,6,6,6,-1,6,6,6|-1,6,6,-1,-1,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 123: envelope
--   ........
--   4444444.
--   44...44.
--   4.4.4.4.
--   4..4..4.
--   4.....4.
--   4444444.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (123, '-1,-1,-1,-1,-1,-1,-1,-1|4,4,4,4,4,4,4,-1|4,4,-1,-1,-1,4,4,-1|4,-1,4,-1,4,-1,4,-1|4,-1,-1,4,-1,-1,4,-1|4,-1,-1,-1,-1,-1,4,-1|4,4,4,4,4,4,4,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 124: bow tie
--   ........
--   6......6
--   66....66
--   6663.666
--   666.3666
--   66....66
--   6......6
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (124, '-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,6|6,6,-1,-1,-1,-1,6,6|6,6,6,3,-1,6,6,6|6,6,6,-1,3,6,6,6|6,6,-1,-1,-1,-1,6,6|6,-1,-1,-1,-1,-1,-1,6|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 125: heart, turned
--   ........
--   ....333.
--   ...3373.
--   ..3333..
--   ..3333..
--   ...3333.
--   ....333.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (125, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,3,3,7,3,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,3,3,-1|-1,-1,-1,-1,3,3,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 126: arrow up, turned
--   ........
--   ........
--   ...77...
--   ...77...
--   ...77...
--   .777777.
--   ..7777..
--   ...77...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (126, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1', '', 1);
-- 127: diamond, turned
--   ........
--   ....6...
--   ...676..
--   ..67776.
--   ..67776.
--   ...676..
--   ....6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (127, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,6,7,6,-1,-1|-1,-1,6,7,7,7,6,-1|-1,-1,6,7,7,7,6,-1|-1,-1,-1,6,7,6,-1,-1|-1,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 128: four corners, turned
--   22....33
--   2......3
--   ........
--   ........
--   ........
--   ........
--   6......5
--   66....55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (128, '2,2,-1,-1,-1,-1,3,3|2,-1,-1,-1,-1,-1,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,-1,-1,-1,-1,-1,5|6,6,-1,-1,-1,-1,5,5', '', 1);
-- 129: plus, turned
--   ........
--   ...44...
--   ...44...
--   .444444.
--   .444444.
--   ...44...
--   ...44...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (129, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,4,4,4,4,4,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 130: cross of diagonals, turned
--   4......4
--   .4....4.
--   ..5..5..
--   ...55...
--   ...55...
--   ..5..5..
--   .4....4.
--   4......4
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (130, '4,-1,-1,-1,-1,-1,-1,4|-1,4,-1,-1,-1,-1,4,-1|-1,-1,5,-1,-1,5,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,5,-1,-1,5,-1,-1|-1,4,-1,-1,-1,-1,4,-1|4,-1,-1,-1,-1,-1,-1,4', '', 1);
-- 131: house, turned
--   ........
--   ....3...
--   .66633..
--   .556333.
--   .556333.
--   .66633..
--   ....3...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (131, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,6,6,6,3,3,-1,-1|-1,5,5,6,3,3,3,-1|-1,5,5,6,3,3,3,-1|-1,6,6,6,3,3,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 132: fir tree, turned
--   ........
--   ...55...
--   ...55...
--   .777777.
--   ..7777..
--   .777777.
--   ..7777..
--   ...77...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (132, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,7,7,7,7,7,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1', '', 1);
-- 133: frame, turned
--   ........
--   .777777.
--   .7....7.
--   .7.55.7.
--   .7.55.7.
--   .7....7.
--   .777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (133, '-1,-1,-1,-1,-1,-1,-1,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,-1,5,5,-1,7,-1|-1,7,-1,5,5,-1,7,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 134: rainbow stairs, turned
--   .3333333
--   .444444.
--   .55555..
--   .6666...
--   .777....
--   .11.....
--   .2......
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (134, '-1,3,3,3,3,3,3,3|-1,4,4,4,4,4,4,-1|-1,5,5,5,5,5,-1,-1|-1,6,6,6,6,-1,-1,-1|-1,7,7,7,-1,-1,-1,-1|-1,1,1,-1,-1,-1,-1,-1|-1,2,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 135: rising stripes
--   1..7..5.
--   ..7..5..
--   .7..5..2
--   7..5..2.
--   ..5..2..
--   .5..2..4
--   5..2..4.
--   ..2..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (135, '1,-1,-1,7,-1,-1,5,-1|-1,-1,7,-1,-1,5,-1,-1|-1,7,-1,-1,5,-1,-1,2|7,-1,-1,5,-1,-1,2,-1|-1,-1,5,-1,-1,2,-1,-1|-1,5,-1,-1,2,-1,-1,4|5,-1,-1,2,-1,-1,4,-1|-1,-1,2,-1,-1,4,-1,-1', '', 1);
-- 136: falling stripes
--   .5..7..1
--   ..5..7..
--   2..5..7.
--   .2..5..7
--   ..2..5..
--   4..2..5.
--   .4..2..5
--   ..4..2..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (136, '-1,5,-1,-1,7,-1,-1,1|-1,-1,5,-1,-1,7,-1,-1|2,-1,-1,5,-1,-1,7,-1|-1,2,-1,-1,5,-1,-1,7|-1,-1,2,-1,-1,5,-1,-1|4,-1,-1,2,-1,-1,5,-1|-1,4,-1,-1,2,-1,-1,5|-1,-1,4,-1,-1,2,-1,-1', '', 1);
-- 137: thin rising stripes
--   ..1...7.
--   .1...7..
--   1...7...
--   ...7...5
--   ..7...5.
--   .7...5..
--   7...5...
--   ...5...2
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (137, '-1,-1,1,-1,-1,-1,7,-1|-1,1,-1,-1,-1,7,-1,-1|1,-1,-1,-1,7,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,5|-1,-1,7,-1,-1,-1,5,-1|-1,7,-1,-1,-1,5,-1,-1|7,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,5,-1,-1,-1,2', '', 1);
-- 138: thin falling stripes
--   5...7...
--   .5...7..
--   ..5...7.
--   ...5...7
--   2...5...
--   .2...5..
--   ..2...5.
--   ...2...5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (138, '5,-1,-1,-1,7,-1,-1,-1|-1,5,-1,-1,-1,7,-1,-1|-1,-1,5,-1,-1,-1,7,-1|-1,-1,-1,5,-1,-1,-1,7|2,-1,-1,-1,5,-1,-1,-1|-1,2,-1,-1,-1,5,-1,-1|-1,-1,2,-1,-1,-1,5,-1|-1,-1,-1,2,-1,-1,-1,5', '', 1);
-- 139: centre checker
--   ........
--   ........
--   ..6.5...
--   ...6.5..
--   ..5.6...
--   ...5.6..
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (139, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,5,-1,-1,-1|-1,-1,-1,6,-1,5,-1,-1|-1,-1,5,-1,6,-1,-1,-1|-1,-1,-1,5,-1,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 140: top checker
--   1.4.1.4.
--   .1.4.1.4
--   4.1.4.1.
--   ........
--   ........
--   ........
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (140, '1,-1,4,-1,1,-1,4,-1|-1,1,-1,4,-1,1,-1,4|4,-1,1,-1,4,-1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 141: bottom checker
--   ........
--   ........
--   ........
--   ........
--   ........
--   .3.7.3.7
--   ..3.7.3.
--   .7.3.7.3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (141, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,3,-1,7,-1,3,-1,7|-1,-1,3,-1,7,-1,3,-1|-1,7,-1,3,-1,7,-1,3', '', 1);
-- 142: target rings
--   ........
--   .55..55.
--   .5....5.
--   ........
--   ........
--   .5....5.
--   .55..55.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (142, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,-1,-1,5,5,-1|-1,5,-1,-1,-1,-1,5,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,5,-1,-1,-1,-1,5,-1|-1,5,5,-1,-1,5,5,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);
-- 143: window rings
--   333..333
--   3......3
--   3.4..4.3
--   ........
--   ........
--   3.4..4.3
--   3......3
--   333..333
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (143, '3,3,3,-1,-1,3,3,3|3,-1,-1,-1,-1,-1,-1,3|3,-1,4,-1,-1,4,-1,3|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,-1,4,-1,-1,4,-1,3|3,-1,-1,-1,-1,-1,-1,3|3,3,3,-1,-1,3,3,3', '', 1);
-- 144: double rings
--   666..666
--   6......6
--   6.2..2.6
--   ........
--   ........
--   6.2..2.6
--   6......6
--   666..666
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (144, '6,6,6,-1,-1,6,6,6|6,-1,-1,-1,-1,-1,-1,6|6,-1,2,-1,-1,2,-1,6|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,2,-1,-1,2,-1,6|6,-1,-1,-1,-1,-1,-1,6|6,6,6,-1,-1,6,6,6', '', 1);
-- 145: mirrored speckles #1
--   ........
--   ...55...
--   ...66...
--   .6....6.
--   ........
--   ........
--   ........
--   ..4..4..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (145, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,6,-1,-1,-1,-1,6,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,4,-1,-1,4,-1,-1', '', 1);
-- 146: mirrored speckles #2
--   2......2
--   ..2222..
--   6......6
--   .6....6.
--   ..5..5..
--   55.55.55
--   333..333
--   3......3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (146, '2,-1,-1,-1,-1,-1,-1,2|-1,-1,2,2,2,2,-1,-1|6,-1,-1,-1,-1,-1,-1,6|-1,6,-1,-1,-1,-1,6,-1|-1,-1,5,-1,-1,5,-1,-1|5,5,-1,5,5,-1,5,5|3,3,3,-1,-1,3,3,3|3,-1,-1,-1,-1,-1,-1,3', '', 1);
-- 147: mirrored speckles #3
--   .4....4.
--   ..4444..
--   .22..22.
--   2.2222.2
--   .6....6.
--   ..6..6..
--   7..77..7
--   .7....7.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (147, '-1,4,-1,-1,-1,-1,4,-1|-1,-1,4,4,4,4,-1,-1|-1,2,2,-1,-1,2,2,-1|2,-1,2,2,2,2,-1,2|-1,6,-1,-1,-1,-1,6,-1|-1,-1,6,-1,-1,6,-1,-1|7,-1,-1,7,7,-1,-1,7|-1,7,-1,-1,-1,-1,7,-1', '', 1);
-- 148: mirrored speckles #4
--   ........
--   1......1
--   777..777
--   ..7..7..
--   ........
--   ...33...
--   4..44..4
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (148, '-1,-1,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,1|7,7,7,-1,-1,7,7,7|-1,-1,7,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|4,-1,-1,4,4,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 1);

-- Adventure layouts
-- 2001: mirrored speckles a1
--   ........
--   ........
--   ........
--   ........
--   ........
--   .2....2.
--   ........
--   ..7..7..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2001, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,-1,-1,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1', '', 2);
-- 2002: four corners, mirrored
--   11....44
--   1......4
--   ........
--   ........
--   ........
--   ........
--   7......5
--   77....55
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2002, '1,1,-1,-1,-1,-1,4,4|1,-1,-1,-1,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,5|7,7,-1,-1,-1,-1,5,5', '', 2);
-- 2003: mirrored speckles a2
--   ...11...
--   11.11.11
--   ..3..3..
--   ........
--   ........
--   ........
--   ........
--   ..7..7..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2003, '-1,-1,-1,1,1,-1,-1,-1|1,1,-1,1,1,-1,1,1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1', '', 2);
-- 2004: cross of diagonals, mirrored
--   5......5
--   .5....5.
--   ..3..3..
--   ...33...
--   ...33...
--   ..3..3..
--   .5....5.
--   5......5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2004, '5,-1,-1,-1,-1,-1,-1,5|-1,5,-1,-1,-1,-1,5,-1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,-1,-1,3,-1,-1|-1,5,-1,-1,-1,-1,5,-1|5,-1,-1,-1,-1,-1,-1,5', '', 2);
-- 2005: mirrored speckles a5
--   .3....3.
--   ...33...
--   ...11...
--   ..1..1..
--   ..7..7..
--   .7....7.
--   .2.22.2.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2005, '-1,3,-1,-1,-1,-1,3,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,1,-1,-1,1,-1,-1|-1,-1,7,-1,-1,7,-1,-1|-1,7,-1,-1,-1,-1,7,-1|-1,2,-1,2,2,-1,2,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2006: mirrored speckles a6
--   2.2..2.2
--   .2....2.
--   5.5..5.5
--   ........
--   ..3..3..
--   ...33...
--   ........
--   7......7
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2006, '2,-1,2,-1,-1,2,-1,2|-1,2,-1,-1,-1,-1,2,-1|5,-1,5,-1,-1,5,-1,5|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,-1,-1,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|7,-1,-1,-1,-1,-1,-1,7', '', 2);
-- 2007: waves, upside down
--   ...1...1
--   1.1.1.1.
--   .1...1..
--   ........
--   ...7...7
--   7.7.7.7.
--   .7...7..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2007, '-1,-1,-1,1,-1,-1,-1,1|1,-1,1,-1,1,-1,1,-1|-1,1,-1,-1,-1,1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,-1,-1,-1,7|7,-1,7,-1,7,-1,7,-1|-1,7,-1,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2008: zigzag, upside down
--   ..3...3.
--   .3.3.3.3
--   3...3...
--   ........
--   ..6...6.
--   .6.6.6.6
--   6...6...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2008, '-1,-1,3,-1,-1,-1,3,-1|-1,3,-1,3,-1,3,-1,3|3,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,6,-1,-1,-1,6,-1|-1,6,-1,6,-1,6,-1,6|6,-1,-1,-1,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2009: crescent moon, upside down
--   ........
--   ...333..
--   ..33....
--   .33.....
--   .33...3.
--   .33.....
--   ..33....
--   ...333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2009, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,3,3,3,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,3,3,-1,-1,-1,-1,-1|-1,3,3,-1,-1,-1,3,-1|-1,3,3,-1,-1,-1,-1,-1|-1,-1,3,3,-1,-1,-1,-1|-1,-1,-1,3,3,3,-1,-1', '', 2);
-- 2010: key, upside down
--   ........
--   ........
--   .555..5.
--   5...5.5.
--   5...5555
--   5...5...
--   .555....
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2010, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,-1,-1,5,-1|5,-1,-1,-1,5,-1,5,-1|5,-1,-1,-1,5,5,5,5|5,-1,-1,-1,5,-1,-1,-1|-1,5,5,5,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2011: arrow up, mirrored
--   ...66...
--   ..6666..
--   .666666.
--   ...66...
--   ...66...
--   ...66...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2011, '-1,-1,-1,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,6,6,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2012: diamond, mirrored
--   ........
--   ...77...
--   ..7117..
--   .711117.
--   ..7117..
--   ...77...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2012, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,7,1,1,1,1,7,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2013: rainbow arch, upside down
--   ........
--   ........
--   .4....4.
--   .45..54.
--   .453354.
--   ..4554..
--   ...44...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2013, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,4,-1,-1,-1,-1,4,-1|-1,4,5,-1,-1,5,4,-1|-1,4,5,3,3,5,4,-1|-1,-1,4,5,5,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2014: mirrored speckles a3
--   ..3333..
--   ........
--   1......1
--   ...11...
--   ........
--   66....66
--   5.5..5.5
--   5..55..5
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2014, '-1,-1,3,3,3,3,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|1,-1,-1,-1,-1,-1,-1,1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,6,-1,-1,-1,-1,6,6|5,-1,5,-1,-1,5,-1,5|5,-1,-1,5,5,-1,-1,5', '', 2);
-- 2015: plus, mirrored
--   ........
--   ...22...
--   ...22...
--   .222222.
--   .222222.
--   ...22...
--   ...22...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2015, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,2,2,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2016: umbrella, upside down
--   ...5....
--   ..5.5...
--   ....5...
--   ....5...
--   1111111.
--   .111111.
--   ...11...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2016, '-1,-1,-1,5,-1,-1,-1,-1|-1,-1,5,-1,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|-1,-1,-1,-1,5,-1,-1,-1|1,1,1,1,1,1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,1,1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2017: heart, mirrored
--   ........
--   .44..44.
--   .444434.
--   .444444.
--   ..4444..
--   ...44...
--   ........
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2017, '-1,-1,-1,-1,-1,-1,-1,-1|-1,4,4,-1,-1,4,4,-1|-1,4,4,4,4,3,4,-1|-1,4,4,4,4,4,4,-1|-1,-1,4,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2018: mirrored speckles a4
--   22....22
--   ........
--   ...55...
--   ........
--   6.6666.6
--   6..66..6
--   3..33..3
--   .3....3.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2018, '2,2,-1,-1,-1,-1,2,2|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|6,-1,6,6,6,6,-1,6|6,-1,-1,6,6,-1,-1,6|3,-1,-1,3,3,-1,-1,3|-1,3,-1,-1,-1,-1,3,-1', '', 2);
-- 2019: space invader, upside down
--   ..7..7..
--   .7....7.
--   .777777.
--   .7.77.7.
--   ..7777..
--   ...77...
--   ..7..7..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2019, '-1,-1,7,-1,-1,7,-1,-1|-1,7,-1,-1,-1,-1,7,-1|-1,7,7,7,7,7,7,-1|-1,7,-1,7,7,-1,7,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,-1,7,7,-1,-1,-1|-1,-1,7,-1,-1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2020: fish, upside down
--   ........
--   ........
--   ...777..
--   7.77777.
--   .777777.
--   7.77717.
--   ...777..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2020, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,7,7,7,-1,-1|7,-1,7,7,7,7,7,-1|-1,7,7,7,7,7,7,-1|7,-1,7,7,7,1,7,-1|-1,-1,-1,7,7,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2021: frame, mirrored
--   ........
--   .111111.
--   .1....1.
--   .1.33.1.
--   .1.33.1.
--   .1....1.
--   .111111.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2021, '-1,-1,-1,-1,-1,-1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,1,-1,3,3,-1,1,-1|-1,1,-1,3,3,-1,1,-1|-1,1,-1,-1,-1,-1,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2022: hourglass, upside down
--   ........
--   .555555.
--   ..3333..
--   ...3....
--   ....3...
--   ...33...
--   ..5555..
--   .555555.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2022, '-1,-1,-1,-1,-1,-1,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,-1,-1,-1,-1|-1,-1,-1,-1,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1', '', 2);
-- 2023: house, mirrored
--   ........
--   ...44...
--   ..4444..
--   .444444.
--   ..7777..
--   ..7117..
--   ..7117..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2023, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,4,4,4,4,-1,-1|-1,4,4,4,4,4,4,-1|-1,-1,7,7,7,7,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,7,1,1,7,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2024: sunrise, upside down
--   .7.7.7.7
--   7.7.7.7.
--   ........
--   3335333.
--   ..333...
--   .3.3.3..
--   3..3..3.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2024, '-1,7,-1,7,-1,7,-1,7|7,-1,7,-1,7,-1,7,-1|-1,-1,-1,-1,-1,-1,-1,-1|3,3,3,5,3,3,3,-1|-1,-1,3,3,3,-1,-1,-1|-1,3,-1,3,-1,3,-1,-1|3,-1,-1,3,-1,-1,3,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2025: sail boat, upside down
--   7.7.7.7.
--   ..5555..
--   .555555.
--   ...4....
--   ...4444.
--   ...444..
--   ...44...
--   ...4....
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2025, '7,-1,7,-1,7,-1,7,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,5,5,5,5,-1|-1,-1,-1,4,-1,-1,-1,-1|-1,-1,-1,4,4,4,4,-1|-1,-1,-1,4,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1|-1,-1,-1,4,-1,-1,-1,-1', '', 2);
-- 2026: snake, upside down
--   ..3666..
--   ......6.
--   .666666.
--   .6......
--   .666666.
--   ......6.
--   .666666.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2026, '-1,-1,3,6,6,6,-1,-1|-1,-1,-1,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,6,-1,-1,-1,-1,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,6,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2027: bow tie, upside down
--   ........
--   2......2
--   22....22
--   222.1222
--   2221.222
--   22....22
--   2......2
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2027, '-1,-1,-1,-1,-1,-1,-1,-1|2,-1,-1,-1,-1,-1,-1,2|2,2,-1,-1,-1,-1,2,2|2,2,2,-1,1,2,2,2|2,2,2,1,-1,2,2,2|2,2,-1,-1,-1,-1,2,2|2,-1,-1,-1,-1,-1,-1,2|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2028: fir tree, mirrored
--   ...66...
--   ..6666..
--   .666666.
--   ..6666..
--   .666666.
--   ...55...
--   ...55...
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2028, '-1,-1,-1,6,6,-1,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,6,6,6,6,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,5,5,-1,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2029: envelope, upside down
--   ........
--   7777777.
--   7.....7.
--   7..7..7.
--   7.7.7.7.
--   77...77.
--   7777777.
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2029, '-1,-1,-1,-1,-1,-1,-1,-1|7,7,7,7,7,7,7,-1|7,-1,-1,-1,-1,-1,7,-1|7,-1,-1,7,-1,-1,7,-1|7,-1,7,-1,7,-1,7,-1|7,7,-1,-1,-1,7,7,-1|7,7,7,7,7,7,7,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2030: music note, upside down
--   ........
--   .22...2.
--   2222.222
--   .222.222
--   ...2...2
--   ...2...2
--   ...2...2
--   ...22222
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2030, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,2,-1,-1,-1,2,-1|2,2,2,2,-1,2,2,2|-1,2,2,2,-1,2,2,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,-1,-1,-1,2|-1,-1,-1,2,2,2,2,2', '', 2);
-- 2031: mirrored speckles a7
--   ...55...
--   5.5..5.5
--   ..3..3..
--   ..3333..
--   ..6666..
--   .66..66.
--   .77..77.
--   .7.77.7.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2031, '-1,-1,-1,5,5,-1,-1,-1|5,-1,5,-1,-1,5,-1,5|-1,-1,3,-1,-1,3,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,6,6,6,6,-1,-1|-1,6,6,-1,-1,6,6,-1|-1,7,7,-1,-1,7,7,-1|-1,7,-1,7,7,-1,7,-1', '', 2);
-- 2032: rainbow stairs, mirrored
--   .......4
--   ......64
--   .....164
--   ....7164
--   ...37164
--   ..237164
--   .5237164
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2032, '-1,-1,-1,-1,-1,-1,-1,4|-1,-1,-1,-1,-1,-1,6,4|-1,-1,-1,-1,-1,1,6,4|-1,-1,-1,-1,7,1,6,4|-1,-1,-1,3,7,1,6,4|-1,-1,2,3,7,1,6,4|-1,5,2,3,7,1,6,4|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2033: mushroom, upside down
--   ........
--   ..3333..
--   ...33...
--   .444444.
--   .434444.
--   .444434.
--   ..4344..
--   ...44...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2033, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,4,4,4,4,4,4,-1|-1,4,3,4,4,4,4,-1|-1,4,4,4,4,3,4,-1|-1,-1,4,3,4,4,-1,-1|-1,-1,-1,4,4,-1,-1,-1', '', 2);
-- 2034: trophy, upside down
--   ........
--   ..5555..
--   ...33...
--   ...33...
--   ..3333..
--   .333333.
--   3.3333.3
--   3.3333.3
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2034, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,-1,3,3,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,3,3,3,3,-1|3,-1,3,3,3,3,-1,3|3,-1,3,3,3,3,-1,3', '', 2);
-- 2035: big checker, upside down
--   ..55..44
--   ..55..44
--   33..22..
--   33..22..
--   ..66..77
--   ..66..77
--   44..11..
--   44..11..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2035, '-1,-1,5,5,-1,-1,4,4|-1,-1,5,5,-1,-1,4,4|3,3,-1,-1,2,2,-1,-1|3,3,-1,-1,2,2,-1,-1|-1,-1,6,6,-1,-1,7,7|-1,-1,6,6,-1,-1,7,7|4,4,-1,-1,1,1,-1,-1|4,4,-1,-1,1,1,-1,-1', '', 2);
-- 2036: mirrored speckles a8
--   1.1111.1
--   1.1111.1
--   2.2..2.2
--   .2.22.2.
--   333..333
--   3.3..3.3
--   ..6..6..
--   ........
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2036, '1,-1,1,1,1,1,-1,1|1,-1,1,1,1,1,-1,1|2,-1,2,-1,-1,2,-1,2|-1,2,-1,2,2,-1,2,-1|3,3,3,-1,-1,3,3,3|3,-1,3,-1,-1,3,-1,3|-1,-1,6,-1,-1,6,-1,-1|-1,-1,-1,-1,-1,-1,-1,-1', '', 2);
-- 2037: nested frames, upside down
--   444..444
--   4......4
--   4.7777.4
--   ..7..7..
--   ..7..7..
--   4.7777.4
--   4......4
--   444..444
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2037, '4,4,4,-1,-1,4,4,4|4,-1,-1,-1,-1,-1,-1,4|4,-1,7,7,7,7,-1,4|-1,-1,7,-1,-1,7,-1,-1|-1,-1,7,-1,-1,7,-1,-1|4,-1,7,7,7,7,-1,4|4,-1,-1,-1,-1,-1,-1,4|4,4,4,-1,-1,4,4,4', '', 2);
-- 2038: clover, upside down
--   ....3...
--   ..66.66.
--   .666.666
--   .666.666
--   ........
--   .666.666
--   .666.666
--   ..66.66.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2038, '-1,-1,-1,-1,3,-1,-1,-1|-1,-1,6,6,-1,6,6,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|-1,-1,-1,-1,-1,-1,-1,-1|-1,6,6,6,-1,6,6,6|-1,6,6,6,-1,6,6,6|-1,-1,6,6,-1,6,6,-1', '', 2);
-- 2039: cat, upside down
--   ........
--   ..5555..
--   .553355.
--   .555555.
--   .515515.
--   .555555.
--   .55..55.
--   .5....5.
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2039, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,5,5,5,5,-1,-1|-1,5,5,3,3,5,5,-1|-1,5,5,5,5,5,5,-1|-1,5,1,5,5,1,5,-1|-1,5,5,5,5,5,5,-1|-1,5,5,-1,-1,5,5,-1|-1,5,-1,-1,-1,-1,5,-1', '', 2);
-- 2040: ghost, upside down
--   ........
--   .2.22.2.
--   .222222.
--   .222222.
--   .222222.
--   .212212.
--   .222222.
--   ..2222..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2040, '-1,-1,-1,-1,-1,-1,-1,-1|-1,2,-1,2,2,-1,2,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,2,2,2,2,2,2,-1|-1,2,1,2,2,1,2,-1|-1,2,2,2,2,2,2,-1|-1,-1,2,2,2,2,-1,-1', '', 2);
-- 2041: robot, upside down
--   .11..11.
--   ..1..1..
--   .111111.
--   .145541.
--   .111111.
--   .131131.
--   .111111.
--   ...22...
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2041, '-1,1,1,-1,-1,1,1,-1|-1,-1,1,-1,-1,1,-1,-1|-1,1,1,1,1,1,1,-1|-1,1,4,5,5,4,1,-1|-1,1,1,1,1,1,1,-1|-1,1,3,1,1,3,1,-1|-1,1,1,1,1,1,1,-1|-1,-1,-1,2,2,-1,-1,-1', '', 2);
-- 2042: smiley, upside down
--   ........
--   ..3333..
--   .335533.
--   .353353.
--   .333333.
--   .313313.
--   .333333.
--   ..3333..
INSERT INTO LevelData (Id, BlockGrid, BlockShape, BlockType) VALUES (2042, '-1,-1,-1,-1,-1,-1,-1,-1|-1,-1,3,3,3,3,-1,-1|-1,3,3,5,5,3,3,-1|-1,3,5,3,3,5,3,-1|-1,3,3,3,3,3,3,-1|-1,3,1,3,3,1,3,-1|-1,3,3,3,3,3,3,-1|-1,-1,3,3,3,3,-1,-1', '', 2);

-- Chances of the Classic random-layout draw, walked in order; the last row covers every later game.
-- A draw at or below the first chance brings a new board, else one at or below twice the second
-- chance a board played before; a draw that picks neither moves on to the next row for good, so
-- every row but the last must pick every draw (first chance 10000, or twice the second reaching
-- 10000). The last row is never left: a draw that picks nothing there is drawn again.
-- the first random games always bring a board not seen yet
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (1, '1,40', '0,10000|0,0');
-- then mostly new boards (60 %), otherwise a favourite again
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (2, '41,100', '0,6000|0,5000');
-- from game 101 on: new boards twice as often as ones already played (4000 against 2000, the rest drawn again)
INSERT INTO LevelProData (Id, Level_Range, Layout_Pro) VALUES (3, '101,0', '0,4000|0,3000');

-- Adventure levels. TargetType 1: reach the score in TargetTypePar;
-- 2: collect stars, TargetTypePar 'starId,count|…', GemPro 'starId,weight|…' (weights out of 10000).
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (101, 2001, 1, '200', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (102, 2002, 1, '300', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (103, 2003, 2, '102,3', '102,3300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (104, 2004, 1, '400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (105, 2005, 1, '500', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (106, 2006, 2, '103,4', '103,3600', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (107, 2007, 1, '600', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (108, 2008, 1, '700', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (109, 2009, 2, '104,5', '104,3900', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (110, 2010, 1, '800', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (111, 2011, 1, '950', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (112, 2012, 2, '105,6', '105,4200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (113, 2013, 1, '1050', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (114, 2014, 1, '1150', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (115, 2015, 2, '106,7|101,7', '106,2250|101,2250', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (116, 2016, 1, '1250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (117, 2017, 1, '1350', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (118, 2018, 2, '107,8|102,8', '107,2400|102,2400', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (119, 2019, 1, '1450', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (120, 2020, 1, '1550', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (121, 2021, 2, '101,9|103,9', '101,2550|103,2550', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (122, 2022, 1, '1650', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (123, 2023, 1, '1750', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (124, 2024, 2, '102,9|104,9', '102,2700|104,2700', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (125, 2025, 1, '1850', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (126, 2026, 1, '1950', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (127, 2027, 2, '103,10|105,10', '103,2850|105,2850', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (128, 2028, 1, '2050', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (129, 2029, 1, '2150', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (130, 2030, 2, '104,11|106,11|101,11', '104,2000|106,2000|101,2000', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (131, 2031, 1, '2250', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (132, 2032, 1, '2400', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (133, 2033, 2, '105,12|107,12|102,12', '105,2100|107,2100|102,2100', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (134, 2034, 1, '2500', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (135, 2035, 1, '2600', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (136, 2036, 2, '106,13|101,13|103,13', '106,2200|101,2200|103,2200', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (137, 2037, 1, '2700', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (138, 2038, 1, '2800', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (139, 2039, 2, '107,14|102,14|104,14', '107,2300|102,2300|104,2300', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (140, 2040, 1, '2900', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (141, 2041, 1, '3000', '', 1);
INSERT INTO AdventureLevelData (Id, LayoutId, TargetType, TargetTypePar, GemPro, ActivityType) VALUES (142, 2042, 2, '101,15|103,15|105,15', '101,2400|103,2400|105,2400', 1);

-- Adventure maps by period: Size 'rows,columns'; ActivityData rows joined by '|',
-- -1 an empty spot, any other number a level (numbered in reading order).
INSERT INTO AdventureOverallData (Id, Size, ActivityData) VALUES (1, '8,6', '1,2,3,4,5,6|7,8,9,10,11,-1|-1,12,13,14,15,16|17,18,19,20,21,-1|-1,22,23,24,25,26|27,28,29,30,31,-1|-1,32,33,34,35,36|37,38,39,40,41,42');
INSERT INTO AdventureOverallData (Id, Size, ActivityData) VALUES (2, '7,7', '-1,1,2,3,4,5,6|7,-1,8,9,10,11,12|13,14,-1,15,16,17,18|19,20,21,-1,22,23,24|25,26,27,28,-1,29,30|31,32,33,34,35,-1,36|37,38,39,40,41,42,-1');
-- END GENERATED LAYOUTS
